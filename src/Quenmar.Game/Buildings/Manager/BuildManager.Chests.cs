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

    /// <summary>Leaves the reward of a won raid on the map, and saves it, so that a relaunch before it is claimed keeps it.</summary>
    public void CreateDefenseBox(InvadeType type)
    {
        SupplyBox chest = PlaceChest(RewardChestName, type == InvadeType.Police ? BoxType.DefensePolice : BoxType.DefenseHunter, RewardChestSpot());
        var row = (MonsterID)(GameEntry.Data.GetAllMonsterData().IndexOf(chest.monsterData!) + 1);
        chest.recordKey = RecordDefenseBox.AddRecord(chest.type, row, chest.Node.Position);
    }

    /// <summary>
    /// Puts back the reward chests that were left unclaimed, each with the rewards of its own raid. One whose spot a
    /// building has taken since, or that is saved at no spot of the map, stands where a new one would.
    /// </summary>
    private void InitDefenseBoxes()
    {
        foreach (RecordDefenseBox_S saved in RecordDefenseBox.Instance().records)
        {
            Vector3 spot = saved.position;
            if (!IsFreeSpot(spot))
            {
                spot = RewardChestSpot();
                RecordDefenseBox.UpdateRecord(saved.key, spot);
            }

            SupplyBox chest = PlaceChest(RewardChestName, saved.type, spot);
            chest.monsterData = GameEntry.Data.GetMonsterData(saved.m_ID);
            chest.recordKey = saved.key;
        }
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
        if (box.recordKey != 0)
            RecordDefenseBox.RemoveRecord(box.recordKey);
        box.recordKey = 0;
        box.RecycleSelf();
    }

    /// <summary>A random free spot in the warmth, or else the chests' own point of the map.</summary>
    private Vector3 RewardChestSpot() =>
        GetSetUpPosRandom(out Vector3 spot) ? spot : GameEntry.Point.FindNode(RewardChestPoint)!.Node.Position;

    private bool IsFreeSpot(Vector3 spot) =>
        float.IsFinite(spot.X) && float.IsFinite(spot.Y) && float.IsFinite(spot.Z) && IsEmptyCell(World2Cell(spot), Footprint.OneCell);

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
