/*
 * Describes the enemies' outfits as three arrays, which other code reads by position. The first
 * two arrays run parallel: entry 0 carries a hand weapon, entry 1 shoots with the "GunShot" clip,
 * and entry 2 is broader and taller and bears a shield or door on the left. Reordering an array
 * changes who appears in the numbered pictures, and shortening one makes their lookups fail.
 */
using static Quenmar.Content.Clothes;
using static Quenmar.Content.Dye;
using static Quenmar.Content.Faces;
using static Quenmar.Content.Hair;
using static Quenmar.Content.Hats;

namespace Quenmar.Content;

/// <summary>Those who ride against the camp: lawmen in blue and bounty hunters in brown, each melee, ranged and armoured.</summary>
internal static class RaiderLooks
{
    /// <summary>
    /// Each lawman is pictured twice, entry n - 1 serving both Img_raider_n and JCn. All three
    /// share Blue and Navy as their second and third colours, which marks them as one side.
    /// </summary>
    public static readonly Outfit[] Lawmen =
    [
        new("Deputy", Fair, Blue, Navy)
        {
            Head = Grim(Chestnut) + Short(Chestnut) + Moustache(Chestnut) + Kepi(Navy, Blue), Body = Sash(White) + Star,
            Hands = White,
            Right = Weapons.Truncheon,
        },
        new("Rifleman", Tan, Blue, Navy)
        {
            Head = Grim(Raven) + Short(Raven) + Stetson(Navy, Gold) + Badge, Body = Neckerchief(Yellow) + Star, Hands = White,
            Right = Weapons.Rifle, Strike = "GunShot",
        },
        new("Shieldman", Bronze, Blue, Navy)
        {
            Head = Grim(Raven) + Handlebar(Raven) + Short(Raven) + Helmet(Navy) + Badge, Body = Armour(Steel) + Star, Hands = White,
            Girth = 1.3f, Size = 1.15f, Right = Weapons.Sabre, Left = Weapons.LawShield,
        },
    ];

    /// <summary>
    /// Entry 1, the Gunslinger, also stands for the whole group in Img_bountyhunter, so it must
    /// keep its place.
    /// </summary>
    public static readonly Outfit[] BountyHunters =
    [
        new("Brawler", Tan, Buff, Coal)
        {
            // Sleeves repeats the outfit's first colour, Tan, so the arms match the skin rather
            // than the Buff shirt.
            Head = Grim(Raven) + Scar + Beard(Raven, 0.36) + Short(Raven) + Bowler(Brown, Coal), Body = Vest(Brown), Sleeves = Tan,
            Girth = 1.15f, Right = Weapons.Club,
        },
        new("Gunslinger", Fair, Coal, Coal)
        {
            Head = Grim(Raven) + Short(Raven) + Mask(Coal) + Stetson(Brown, Buff, 1.3), Body = Coat(Leather) + Bandolier,
            Sleeves = Leather,
            Right = Weapons.Blunderbuss, Strike = "GunShot",
        },
        new("Ironclad", Tan, Brown, Coal)
        {
            Head = Grim(Raven) + IronPail(Iron), Body = Coat(Brown) + Armour(Copper), Hands = Leather,
            Girth = 1.3f, Size = 1.15f, Right = Tools.Hatchet, Left = Weapons.StoveDoor,
        },
    ];

    /// <summary>The captains who end the chapters of the fight levels.</summary>
    public static readonly Outfit[] Bosses =
    [
        new("Boss_1", Fair, White, Navy)
        {
            // Boss_1 also serves as the Img_lawman figure and the third speaker, so a change here
            // shows in those pictures too. At Size 1.25 the bust frame is centred at 2.95 × 1.25 =
            // 3.6875 and is 3.875 wide, which leaves room for the oversized hat.
            Head = Grim(Silver) + Short(Silver) + Moustache(Silver, 34) + Stetson(Navy, Gold, 1.4) + Badge,
            Body = Coat(Blue) + Star + Holsters,
            Sleeves = Blue, Girth = 1.35f, Size = 1.25f, Right = Weapons.Pistol, Strike = "GunShot",
        },
        new("Boss_2", Bronze, Coal, Coal)
        {
            Head = Grim(Raven) + EyePatch + Short(Raven) + Goatee(Raven) + Cigar + Sombrero(Coal, Red), Body = Poncho(Leather, Red),
            Girth = 1.25f, Size = 1.25f, Right = Weapons.Blunderbuss, Strike = "GunShot",
        },
        new("Boss_3", Fair, Wine, Coal)
        {
            Head = Grim(Raven) + Lashes + Earrings + Long(Raven) + TopHat(Coal, Wine) + Feather(Purple),
            Body = Skirt(Coal, Wine) + Cape(Purple),
            Hands = Coal, Size = 1.2f, Right = Weapons.Sabre,
        },
        new("Boss_4", Tan, Brown, Coal)
        {
            Head = Grim(Raven) + IronPail(Coal) + Horns, Body = Armour(Iron) + FurCollar(Leather) + Cape(Brown), Hands = Iron,
            Girth = 1.5f, Size = 1.3f, Right = Tools.Sledge, Left = Weapons.StoveDoor,
        },
        new("Boss_5", Fair, Navy, White)
        {
            Head = Grim(White) + Short(White) + Sideburns(White) + Handlebar(White) + Monocle(Gold) + Helmet(Gold) + Feather(White),
            Body = Epaulettes + Sash(Red) + Star + Cape(Blue), Hands = White, Girth = 1.4f, Size = 1.3f, Right = Weapons.Sword,
            Left = Weapons.LawShield,
        },
    ];
}
