namespace Quenmar;

/// <summary>A need that is met by consuming something at a building: where, what, and what it does to the survivor.</summary>
internal sealed record Refreshment(string Key, BuildingID Kind, ResourcesType Resource, int Icon, Action<NPC, BuildBase> Relieve)
{
    public static readonly Refreshment Meal =
        new("Eat", BuildingID.餐厅, ResourcesType.食品, 0, (npc, build) => npc.DoEat(((Cateen)build).ProvideHunger));

    public static readonly Refreshment Coffee =
        new("Coffee", BuildingID.咖啡炉, ResourcesType.咖啡, 1, (npc, build) => npc.DoDealUnHealth(((CoffeeFactory)build).ProvideHunger));

    public static readonly Refreshment Wine =
        new("Hot", BuildingID.酿酒屋, ResourcesType.酒, 2, (npc, build) => npc.DoCoolDown(((Winery)build).ProvideHunger));

    public static bool IsServedAt(BuildingID kind) => kind == Meal.Kind || kind == Coffee.Kind || kind == Wine.Kind;
}
