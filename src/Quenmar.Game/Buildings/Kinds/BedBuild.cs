using System.Collections;

namespace Quenmar;

/// <summary>A tent or a house, which takes sleepers in at night and lets those with a job out one by one at dawn.</summary>
public abstract class BedBuild : BuildBase
{
    private const string SleepEffect = "TX_tex_zzz";
    private const string LightEffect = "TX_Pr_Light";
    private const float ReleaseGap = 0.5f;

    /// <summary>The comfort value that a sleeper gets at each level.</summary>
    public static readonly IReadOnlyList<int> ComforValues = [60, 50, 40, 30, 20];

    /// <summary>The beasts that are prowling at the building.</summary>
    public readonly HashSet<int> beastCount = [];

    /// <summary>Whether the dawn release has ended.</summary>
    public bool IsAllExit { get; private set; } = true;

    /// <summary>The weariness that a sleeper loses in one recovery step.</summary>
    public float GetRecoveryWeary => b_Data.ProvideValue / (b_Data.TimeValue + (int)Promoted(PropertyType.睡眠时间));

    public override void DoInteraction(NPC npc)
    {
        if (!RecordNPC.GetRecord(npc.ID, out _))
        {
            GameEntry.AI.SpecialRemoveNpc(npc.ID);
            return;
        }

        GameEntry.AI.SetComforValue(npc.ID, ComforValues[Level - 1]);
        base.DoInteraction(npc);
    }

    public override void ChangeDay(bool day)
    {
        if (!day)
        {
            PlayLevelEffect(LightEffect);
            effects.PlayVFX(SleepEffect);
            return;
        }

        StartRoutine(IChangeDay());
        effects.StopVFX(SleepEffect);

        // Every level's lamp, since an upgrade may have been finished in the night.
        effects.StopVFX(LightEffect, contain: true);
    }

    public override void DoDelete()
    {
        base.DoDelete();
        beastCount.Clear();

        // A release that is under way ends with the building, and the next building waits for it.
        IsAllExit = true;
    }

    /// <summary>A beast takes a free place by the wall.</summary>
    public bool CanIt_Interaction(out int index) => TakeFreePoint(int.MaxValue, out index);

    /// <summary>A beast leaves its place by the wall.</summary>
    public void ExitItPoint_Interaction(int index) => FreePoint(index);

    public void DoDisturb(int beastHash)
    {
        beastCount.Add(beastHash);
        effects.StopVFX(SleepEffect);
        tip.ShowGhost(true);
    }

    public void ExitDisturb(int beastHash)
    {
        beastCount.Remove(beastHash);
        tip.ShowGhost(false);
        if (!GameEntry.Time.IsDay)
            effects.PlayVFX(SleepEffect);
    }

    /// <summary>Whether a worker's record says that they are in a bed, while no bed lists them.</summary>
    private static bool IsLostInBed(int id) =>
        RecordNPC.TryGetRecord(id, out RecordNPC_S record)
        && record is { houseKey: not 0, curID: BuildingID.帐篷 or BuildingID.房屋 }
        && !RecordRoomNpc_Interaction.HasContain(id, record.InteractionID);

    private IEnumerator IChangeDay()
    {
        IsAllExit = false;
        foreach (int id in GetCurInteractionNpc.ToArray())
        {
            // Called out meanwhile, by a new job or by another release.
            if (!GetCurInteractionNpc.Contains(id))
                continue;

            if (!RecordNPC.GetRecord(id, out RecordNPC_S record))
            {
                GameEntry.AI.SpecialRemoveNpc(id);
            }
            else if (record.houseKey != 0)
            {
                RemoveNPC_Interaction(id);
                PutBackOnMap(record);
                yield return CoroutineManager.GetWaitSecStaggered(ReleaseGap);
            }

            if (GameEntry.AI is { IsInComBat: false, IsNpcComeOut: true } && IsLostInBed(id))
                GameEntry.AI.SpecialRemoveNpc(id);
            yield return null;
        }

        IsAllExit = true;
    }
}
