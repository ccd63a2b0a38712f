using System.Collections;

namespace Quenmar;

// The chests that appear near the bonfire: supplies, research points and the reward of a won raid.
public sealed partial class BuildManager
{
    /// <summary>The node names by which the guide finds the chests.</summary>
    public const string TechChestName = "TechTreasureChest", RewardChestName = "InvasionTreasureChest";

    private const string RewardChestPoint = "SupplyBoxPos";
    private const int TechChestSeconds = 120;
    private const int SupplyChestSeconds = 60;

    public SupplyBox? box_Technology { get; private set; }
    public SupplyBox? box_Res { get; private set; }

    /// <summary>Brings a technology chest every two minutes; one that was left lying jumps to a new spot.</summary>
    public IEnumerator ICreateBox_Technology()
    {
        int secondsLeft = TechChestSeconds;
        while (true)
        {
            yield return CoroutineManager.GetWaitSecStaggered(1);
            bool taught = GuideProgress.IsClear(GuideID.NightGuidance) || GuideProgress.IsClear(GuideID.TechnologyGuidance);
            if (!taught || --secondsLeft > 0)
                continue;

            secondsLeft = TechChestSeconds;
            if (box_Technology is null)
            {
                CreateBox_Technology(false);
            }
            else if (GetSetUpPosRandom(out Vector3 spot))
            {
                box_Technology.JumpTo(spot);
            }
        }
    }

    /// <summary>Brings a supply chest a minute after the last was taken, once a quarry has been built.</summary>
    public IEnumerator ICreateBox_Res()
    {
        int secondsLeft = SupplyChestSeconds;
        while (true)
        {
            yield return CoroutineManager.GetWaitSecStaggered(1);
            if (!Save.GetBool(GuideProgress.QuarryFinished, false))
                continue;

            if (box_Res is not null)
            {
                secondsLeft = SupplyChestSeconds;
            }
            else if (--secondsLeft <= 0)
            {
                CreateBox_Res();
                secondsLeft = SupplyChestSeconds;
            }
        }
    }

    /// <param name="isGuide">Whether a guide asks for it; the chest is the same.</param>
    public SupplyBox? CreateBox_Technology(bool isGuide)
    {
        if (!GuideProgress.IsClear(GuideID.NightGuidance) || !GetSetUpPosRandom(out Vector3 spot))
            return null;

        box_Technology = PlaceChest(TechChestName, BoxType.TechnologyType, spot);
        GameEntry.Guide.IsCreateTechTreasureChest = true;
        return box_Technology;
    }

    public SupplyBox? CreateBox_Res() =>
        GetSetUpPosRandom(out Vector3 spot) ? box_Res = PlaceChest(SupplyBox.Pool, BoxType.ResType, spot) : null;

    public void CreateDefenseBox(InvadeType type)
    {
        if (!GetSetUpPosRandom(out Vector3 spot))
            spot = GameEntry.Point.FindNode(RewardChestPoint)!.Node.Position;

        PlaceChest(RewardChestName, type == InvadeType.Police ? BoxType.DefensePolice : BoxType.DefenseHunter, spot);
    }

    /// <summary>A chest was tapped: opens its reward panel.</summary>
    public void CollectMapBox(SupplyBox box)
    {
        switch (box.type)
        {
            case BoxType.TechnologyType:
                GameEntry.UI.OpenUI<UIResearchTechnologicalPoints>(UILevel.PopUI, new UIResearchTechnologicalPointsData { box = box });
                break;
            case BoxType.ResType:
                GameEntry.UI.OpenUI<UISupplyCreate>(UILevel.PopUI, new UISupplyCreateData { box = box });
                break;
            default:
                GameEntry.UI.OpenUI<UIResistInvasion>(UILevel.PopUI, new UIResistInvasionData { box = box });
                break;
        }
    }

    /// <summary>A chest's reward was taken: removes the chest.</summary>
    public void ClickBox(SupplyBox box)
    {
        if (box.type == BoxType.TechnologyType)
            box_Technology = null;
        if (box.type == BoxType.ResType)
            box_Res = null;
        box.RecycleSelf();
    }

    // Named on every take, so that a reused chest never answers to the name of its last use.
    private static SupplyBox PlaceChest(string name, BoxType type, Vector3 spot)
    {
        SupplyBox chest = GameEntry.Pool.CreateObj<SupplyBox>(SupplyBox.Pool);
        chest.Node.Name = name;
        chest.Node.Position = spot;
        chest.Init(type);
        return chest;
    }
}
