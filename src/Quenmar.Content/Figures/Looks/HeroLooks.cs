/*
 * Holds the outfits of the numbered heroes, the player and two speaking characters, as data that
 * the figure builder and the pictures read. Each outfit has a name, three base colours, and Head
 * and Body parts joined with +, followed by build, props and motions. FigurePictures uses an
 * outfit in two ways: full figures ask for the person by the outfit's name, while busts build a
 * skeleton from the outfit itself. Both must therefore lead to the same figure, so a renamed
 * outfit has to stay known under its new name. The arrays and outfits are built once and shared by
 * all readers.
 */
using static Quenmar.Content.Clothes;
using static Quenmar.Content.Dye;
using static Quenmar.Content.Faces;
using static Quenmar.Content.Hair;
using static Quenmar.Content.Hats;

namespace Quenmar.Content;

/// <summary>The eighteen heroes, in the order of their table. They stand a little taller than the crowd.</summary>
internal static class HeroLooks
{
    /// <summary>
    /// Gives most heroes one common height; Hero_11 and Hero_13 use 1.2 instead, and Hero_17 uses
    /// 1.05. Busts multiply their framing by this value, so a taller hero is not cropped: at 1.12
    /// the frame is 3.1 × 1.12 = 3.472 wide, and at 1.2 it is 3.72. A new hero has to set Size
    /// explicitly, since nothing here applies Tall by default.
    /// </summary>
    private const float Tall = 1.12f;

    /// <summary>
    /// The position must match the number in the name: picture n takes entry n - 1, so Img_hero_8
    /// shows Hero_8 from index 7. That same index also supplies the fourth speaker. Inserting or
    /// reordering entries would put heroes under the wrong pictures without any error. Stance is
    /// handed to Person as the state to show, and Strike holds a clip name such as "Archery" or
    /// "GunShot", spelled as in Attacks.All. Both are plain strings, so the compiler will not catch
    /// a misspelling.
    /// </summary>
    public static readonly Outfit[] All =
    [
        // Lumber expert
        new("Hero_1", Fair, Forest, Denim)
        {
            // Parts are listed from the face outwards: expression, marks, hair, then hat, with
            // trimmings such as a feather, lamp or horns after the hat they sit on. The hair
            // colour is passed to each part separately, so turning this hero from Ginger to Raven
            // means changing the face, the hair and the beard. Hero_16 mixes them on purpose, with
            // White for the face and Silver for the hair and beard. A coat likewise does not
            // settle the arms, so outfits with a Coat repeat its colour in Sleeves.
            Head = Bold(Ginger) + Short(Ginger) + Beard(Ginger, 0.56) + Beanie(Red, Cream), Body = Plaid(Coal) + Braces(Yellow),
            Girth = 1.25f, Size = Tall, Right = Tools.GreatAxe,
            Stance = "Swagger",
        },
        // Head chef
        new("Hero_2", Tan, White, Coal)
        {
            Head = Serene(Raven) + Short(Raven) + Handlebar(Raven) + Toque(0.85), Body = Neckerchief(Red) + Buttons + Apron(Red),
            Girth = 1.35f, Size = Tall, Right = Tools.Pan,
            Stance = "Cheer",
        },
        // Senior hunter
        new("Hero_3", Bronze, Buff, Leather)
        {
            Head = Bold(Raven) + Lashes + Tousled(Raven) + Braids(Raven, Red) + Hood(Forest),
            Body = Cape(Forest) + Sash(Brown) + Quiver,
            Girth = 0.92f, Size = Tall, Right = Weapons.Arrow, Left = Weapons.Bow, Strike = "Archery",
            Stance = "Ready",
        },
        // Sharpshooter
        new("Hero_4", Fair, Cream, Coal)
        {
            Head = Bold(Ginger) + Lashes + EyePatch + Long(Ginger) + Stetson(Coal, Gold, 1.3) + Feather(Red),
            Body = Coat(Red) + Bandolier,
            Sleeves = Red, Hands = Coal, Girth = 0.92f, Size = Tall, Right = Weapons.Rifle, Strike = "GunShot",
        },
        // Quarry expert
        new("Hero_5", Umber, Cream, Slate)
        {
            Head = Merry(Raven) + Lashes + Earrings + Tousled(Raven) + Ponytail(Raven) + Headband(Orange),
            Body = Overalls(Slate) + ToolBelt,
            Sleeves = Umber, Hands = Orange, Girth = 1.1f, Size = Tall, Right = Tools.Pick,
            Stance = "Swagger",
        },
        // Iron guard
        new("Hero_6", Tan, Teal, Coal)
        {
            Head = Grim(Silver) + Scar + Moustache(Silver, 30) + CrestedHelm(Steel, Teal), Body = Armour(Steel) + Cape(Teal),
            Hands = Iron, Girth = 1.15f, Size = Tall, Right = Weapons.Spear, Left = Weapons.Buckler, Strike = "GuardAttack",
            Stance = "Ready",
        },
        // Produce expert
        new("Hero_7", Fair, White, Denim)
        {
            Head = Merry(Chestnut) + Lashes + Freckles + Braids(Chestnut, Red) + StrawHat(Red) + Flower(Yellow),
            Body = Skirt(Green, White) + Vest(Orange), Size = Tall, Right = Tools.Pitchfork, Left = Goods.Basket,
            Strike = "GuardAttack",
        },
        // Master builder
        new("Hero_8", Tan, White, Denim)
        {
            Head = Merry(Chestnut) + Short(Chestnut) + Moustache(Chestnut) + Sideburns(Chestnut) + HardHat(Yellow),
            Body = Overalls(Blue) + ToolBelt + Neckerchief(Red), Hands = Buff, Girth = 1.2f, Size = Tall, Right = Tools.Hammer,
            Left = Goods.Plans,
            Stance = "Cheer",
        },
        // Sawmill master
        new("Hero_9", Fair, Orange, Slate)
        {
            Head = Bold(Silver) + Fringe(Silver) + Sideburns(Silver) + Goatee(Silver) + Goggles(Sky),
            Body = Plaid(Brown) + Apron(Forest),
            Size = Tall, Right = Tools.Saw,
        },
        // Healer
        new("Hero_10", Bronze, Teal, Slate)
        {
            Head = Kind(Raven) + Lashes + Bun(Raven) + Spectacles(Gold) + HeadMirror, Body = Coat(White) + BowTie(Pink),
            Sleeves = White,
            Girth = 0.92f, Size = Tall, Right = Goods.Potion, Left = Goods.DoctorsBag, KeepsProps = true, Strike = "Throw",
        },
        // Strongman
        new("Hero_11", Tan, White, Coal)
        {
            Head = Bold(Raven) + Handlebar(Raven) + Earrings, Body = Stripes(Red) + Medallion, Sleeves = Tan,
            Girth = 1.5f, Size = 1.2f, Right = Goods.Barbell,
            Stance = "Cheer",
        },
        // Second-in-command
        new("Hero_12", Fair, White, Coal)
        {
            Head = Bold(Raven) + Short(Raven) + Goatee(Raven) + Cigar + Stetson(White, Wine),
            Body = Coat(Wine) + FurCollar(Cream) + Medallion,
            Sleeves = Wine, Girth = 1.15f, Size = Tall, Right = Goods.Fan, KeepsProps = true,
        },
        // Gold-armour warrior
        new("Hero_13", Umber, Wine, Wine)
        {
            Head = Bold(Raven) + CrestedHelm(Gold, Red), Body = Armour(Gold) + Cape(Red), Hands = Gold,
            Girth = 1.2f, Size = 1.2f, Right = Weapons.Sword, Left = Weapons.SunShield, KeepsProps = true,
            Stance = "Ready",
        },
        // Trade master
        new("Hero_14", Fair, Gold, Coal)
        {
            Head = Merry(Blond) + Short(Blond) + Handlebar(Blond) + Monocle(Gold) + TopHat(Purple, Gold),
            Body = Coat(Purple) + BowTie(Teal),
            Sleeves = Purple, Hands = White, Girth = 1.35f, Size = Tall, Right = Goods.Cane, Left = Goods.Purse, KeepsProps = true,
            Stance = "Swagger",
        },
        // Sage
        new("Hero_15", Tan, Navy, Slate)
        {
            Head = Serene(White) + Fringe(White) + Beard(White, 0.72) + Fez(Teal), Body = Robe(Navy, Gold) + Cape(Teal),
            Size = Tall, Right = Goods.Staff, KeepsProps = true,
        },
        // Fishing master
        new("Hero_16", Bronze, White, Denim)
        {
            Head = Kind(White) + Short(Silver) + Beard(Silver) + Pipe + Kepi(White, Navy), Body = Stripes(Navy) + Coat(Yellow),
            Sleeves = Yellow,
            Girth = 1.15f, Size = Tall, Right = Tools.BareRod, Left = Goods.Fish,
        },
        // Iron master
        new("Hero_17", Tan, Wine, Coal)
        {
            Head = Grim(Raven) + Soot + Short(Raven) + Beard(Raven, 0.62) + HardHat(Iron) + Lamp + Horns,
            Body = Apron(Leather) + Pauldrons(Iron),
            Hands = Leather, Girth = 1.35f, Size = 1.05f, Right = Tools.Sledge, Left = Goods.Lantern,
            Stance = "Swagger",
        },
        // Barley expert
        new("Hero_18", Fair, White, Slate)
        {
            Head = Kind(Blond) + Lashes + Stalk + Long(Blond) + Kerchief(Sky) + Flower(White),
            Body = Vest(Wine) + Skirt(Blue, Yellow),
            Girth = 0.95f, Size = Tall, Right = Tools.Sickle, Left = Goods.Sheaf,
            Stance = "Cheer",
        },
    ];

    /// <summary>The player, who leads the band from the saddle.</summary>
    public static readonly Outfit Avatar = new("Avatar_Body", Tan, Cream, Denim)
    {
        Head = Bold(Chestnut) + Short(Chestnut), Body = Poncho(Teal, Cream) + Neckerchief(Red) + Holsters, Hands = Leather,
        Right = Weapons.Pistol, Left = Weapons.Pistol,
    };

    /// <summary>
    /// Kept apart from Avatar, whose Head holds only a face and hair, so the avatar's outfit alone
    /// is bareheaded and the hat has to be added by whoever builds the rider. The + joins two
    /// builders into one delegate, which runs the Stetson first and the Feather second on the same
    /// MeshBuilder.
    /// </summary>
    public static readonly Action<MeshBuilder> AvatarHat = Stetson(White, Red, 1.28) + Feather(Teal);

    /// <summary>The old hand who shows a new player round.</summary>
    public static readonly Outfit Guide = new("Guide", Tan, Red, Denim)
    {
        Head = Kind(Silver) + Short(Silver) + Beard(Silver, 0.5) + Stetson(Leather, Teal, 1.25), Body = Vest(Brown) + Braces(Buff),
        Girth = 1.1f, Left = Goods.Lantern,
    };

    /// <summary>The lookout who brings word of trouble.</summary>
    public static readonly Outfit Scout = new("Scout", Fair, Yellow, Denim)
    {
        Head = Merry(Ginger) + Lashes + Freckles + Braids(Ginger, Teal) + Stetson(Teal, Cream),
        Body = Vest(Leather) + Neckerchief(Red) + Pack,
        Girth = 0.92f,
    };
}
