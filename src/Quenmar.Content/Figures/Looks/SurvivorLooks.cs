/*
 * Supplies the outfits of the camp's own people in two arrays, one for those without work and one
 * with an outfit for each job. The pictures take the first Plain entry as the general survivor and
 * walk through the whole of Jobs, making a bust of each and naming it after the outfit. No outfit
 * here sets Size, Stance or Strike, so those stay at whatever Outfit starts with, and the busts
 * are framed alike. The arrays are readonly only as references: their entries are shared and
 * should not be replaced at run time.
 */
using static Quenmar.Content.Clothes;
using static Quenmar.Content.Dye;
using static Quenmar.Content.Faces;
using static Quenmar.Content.Hair;
using static Quenmar.Content.Hats;

namespace Quenmar.Content;

/// <summary>The survivors: bareheaded or nearly so while they have no post, and known by hat and colour once they do.</summary>
internal static class SurvivorLooks
{
    /// <summary>
    /// None of these holds a tool or wears a hat, which keeps them distinct from the workers below.
    /// They are told apart by hair, base colours and one or two garments. The first entry is the
    /// face of Img_survivor, so moving another outfit to the front changes that picture, while the
    /// order of the rest does not affect it.
    /// </summary>
    public static readonly Outfit[] Plain =
    [
        new("Plain_1", Fair, Cream, Denim) { Head = Kind(Chestnut) + Tousled(Chestnut), Body = Braces(Leather) + Neckerchief(Red) },
        new("Plain_2", Tan, Pink, Slate) { Head = Kind(Raven) + Lashes + Bun(Raven), Body = Skirt(Teal, Cream) },
        new("Plain_3", Umber, Sky, Leather) { Head = Merry(Raven) + Tousled(Raven), Body = Vest(Leather), Girth = 1.1f },
        new("Plain_4", Fair, Green, Denim) { Head = Merry(Ginger) + Freckles + Tousled(Ginger) + Braids(Ginger, Cream),
            Body = Overalls(Denim) },
        new("Plain_5", Bronze, Cream, Slate) { Head = Kind(Silver) + Fringe(Silver) + Moustache(Silver),
            Body = Poncho(Red, Cream) },
    ];

    /// <summary>
    /// Names must be unique, because each becomes a picture name: Look_Cook gives Img_Look_Cook. An
    /// entry added here gets its picture with no further change, since Workers goes through the
    /// array without a fixed count. Several jobs share a tool, so the hat and colours have to carry
    /// the difference: Quarryman and Miner both hold a Pick, but one has an Orange hard hat and the
    /// other a Yellow one with a lamp. Some jobs, such as the Barista and the Iceman, hold nothing.
    /// </summary>
    public static readonly Outfit[] Jobs =
    [
        new("Look_Stoker", Tan, Orange, Coal)
        {
            // The Shovel does not show in this worker's picture, since busts are built without
            // props; the Red kerchief, the Soot and the dark overalls must identify the job there.
            // Soot belongs to the face and so comes before the hair, as it does for the Miner and
            // the Cannoneer. The overalls repeat the outfit's third colour, Coal, so bib and legs
            // look like one garment.
            Head = Bold(Raven) + Soot + Short(Raven) + Kerchief(Red), Body = Overalls(Coal), Hands = Leather, Right = Tools.Shovel,
        },
        new("Look_Lumberjack", Fair, Red, Denim)
        {
            Head = Kind(Chestnut) + Short(Chestnut) + Beard(Chestnut) + Beanie(Yellow, Red), Body = Plaid(Wine),
            Right = Tools.Axe,
        },
        new("Look_Quarryman", Bronze, Slate, Leather)
        {
            Head = Bold(Raven) + Short(Raven) + Moustache(Raven) + HardHat(Orange), Body = Vest(Orange), Girth = 1.1f,
            Right = Tools.Pick,
        },
        new("Look_Cook", Fair, White, Slate)
        {
            Head = Merry(Chestnut) + Short(Chestnut) + Toque(0.45), Body = Apron(Cream) + Neckerchief(Red), Girth = 1.15f,
            Right = Tools.Ladle,
        },
        new("Look_Farmer", Tan, Green, Denim)
        {
            Head = Kind(Chestnut) + Short(Chestnut) + StrawHat(Green), Body = Overalls(Denim), Right = Tools.WateringCan,
        },
        new("Look_Rancher", Umber, Yellow, Denim)
        {
            Head = Merry(Raven) + Lashes + Ponytail(Raven) + Stetson(Cream, Teal), Body = Vest(Leather), Right = Tools.Pitchfork,
        },
        new("Look_Hunter", Tan, Olive, Leather)
        {
            Head = Bold(Chestnut) + Short(Chestnut) + Coonskin(Leather), Body = Sash(Brown) + Quiver, Left = Weapons.Bow,
        },
        new("Look_Doctor", Bronze, Sky, Slate)
        {
            Head = Kind(Raven) + Short(Raven) + Spectacles(Gold) + NurseCap, Body = Coat(White), Sleeves = White,
            Left = Goods.DoctorsBag,
        },
        new("Look_Sawyer", Fair, Teal, Leather)
        {
            Head = Kind(Blond) + Short(Blond) + Sideburns(Blond) + FlatCap(Green), Body = Apron(Buff), Right = Tools.Saw,
        },
        new("Look_Miner", Tan, Denim, Coal)
        {
            Head = Kind(Raven) + Soot + Short(Raven) + HardHat(Yellow) + Lamp, Body = Braces(Yellow), Right = Tools.Pick,
        },
        new("Look_Fisher", Fair, White, Denim)
        {
            Head = Kind(Ginger) + Short(Ginger) + RainHat(Yellow), Body = Stripes(Blue), Right = Tools.BareRod,
        },
        new("Look_Smith", Umber, Coal, Slate)
        {
            Head = Bold(Raven) + Beard(Raven) + Kerchief(Slate) + Goggles(Sky), Body = Apron(Orange), Sleeves = Umber,
            Hands = Leather, Girth = 1.15f,
            Right = Tools.Hammer,
        },
        new("Look_Guard", Tan, Red, Slate)
        {
            Head = Bold(Chestnut) + Short(Chestnut) + Helmet(Steel), Body = Pauldrons(Steel) + Sash(Cream), Right = Weapons.Spear,
        },
        new("Look_Soldier", Bronze, Forest, Coal)
        {
            Head = Bold(Raven) + Short(Raven) + Kepi(Forest, Red), Body = Bandolier, Right = Weapons.Crossbow,
        },
        new("Look_Gunner", Tan, Cream, Denim)
        {
            Head = Bold(Chestnut) + Short(Chestnut) + Stetson(Red, Cream), Body = Vest(Wine) + Bandolier, Right = Weapons.Rifle,
        },
        new("Look_Cannoneer", Fair, Wine, Coal)
        {
            Head = Merry(Raven) + Soot + Short(Raven) + Handlebar(Raven) + Kepi(Red, Coal), Body = Epaulettes + Buttons,
            Girth = 1.15f,
            Right = Weapons.Linstock,
        },
        new("Look_MachineGunner", Umber, Olive, Coal)
        {
            Head = Grim(Raven) + Kerchief(Olive) + Goggles(Yellow), Body = Bandolier, Sleeves = Umber, Girth = 1.1f,
        },
        new("Look_Firebrand", Fair, Coal, Leather)
        {
            Head = Merry(Ginger) + Soot + Crest(Orange) + Goggles(Flame), Body = Scarf(Orange), Hands = Leather,
        },
        new("Look_Winemaker", Tan, Cream, Slate)
        {
            Head = Merry(Raven) + Short(Raven) + Handlebar(Raven) + Beret(Purple), Body = Apron(Wine), Girth = 1.2f,
        },
        new("Look_Reaper", Fair, Cream, Leather)
        {
            Head = Kind(Blond) + Stalk + Short(Blond) + Sombrero(Straw, Orange), Body = Braces(Orange), Right = Tools.Sickle,
        },
        new("Look_Gardener", Bronze, Pink, Slate)
        {
            Head = Kind(Chestnut) + Lashes + Tousled(Chestnut) + Bonnet(Green, White), Body = Skirt(Green, White),
            Right = Tools.WateringCan,
        },
        new("Look_Barista", Umber, White, Coal)
        {
            Head = Kind(Raven) + Short(Raven) + Bowler(Brown, Cream), Body = Vest(Brown) + BowTie(Red),
        },
        new("Look_Waterman", Tan, Sky, Denim)
        {
            Head = Kind(Raven) + Short(Raven) + FlatCap(Teal), Body = Overalls(Teal) + Keg(Timber),
        },
        new("Look_Iceman", Fair, Sky, Slate)
        {
            Head = Merry(Blond) + Short(Blond) + FurCap(Sky), Body = Scarf(White), Hands = Red,
        },
    ];
}
