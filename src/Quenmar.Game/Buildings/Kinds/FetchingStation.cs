using System.Collections;

namespace Quenmar;

/// <summary>A converter whose worker pays for each cycle and walks to a store for the input before working.</summary>
public abstract class FetchingStation(ResourcesType input, ResourcesType output, HeroID specialist = HeroID.None)
    : Converter(input, output, specialist)
{
    public override bool CanAddWorkTime(int index) => !IsStoreFull && IsPayAddWork(index);

    /// <summary>Pays for the slot's cycle and gives the store to fetch from; null when the slot can't work.</summary>
    public BuildBase? SetCanAddWork(int index)
    {
        IReadOnlyList<BuildBase> stores = GameEntry.Build.GetBuildsByResType(Input);
        return stores.Count > 0 && TryPay(index) ? World.Random.Pick(stores) : null;
    }

    /// <summary>A routine that calls back after a while of game time.</summary>
    public static IEnumerator AnimCallBack(float delay, Action callback)
    {
        yield return new Wait(delay);
        callback();
    }

    protected static float LengthOf(Animator? machine, string state)
    {
        if (machine is null)
        {
            Log.Error("Animator为空");
            return AnimatorClipLengthMultiMap.NeutralLength;
        }

        if (GameEntry.Map.clipLengthMap is not { } lengths)
        {
            Log.Error("AnimatorClipLengthMultiMap未设置");
            return AnimatorClipLengthMultiMap.NeutralLength;
        }

        float length = lengths.GetLength(machine, state);
        Log.Info($"{state}时长{length}");
        return length;
    }

    /// <summary>Shows or hides one slot's prop among a group's children.</summary>
    protected static void ShowProp(Node group, int slot, bool shown)
    {
        if (slot >= 0 && slot < group.Children.Count)
            group.Children[slot].SetActive(shown);
        else
            Log.Error($"LimberMill SetMutoState Error {slot}");
    }

    protected void After(float seconds, Action then) => StartRoutine(AnimCallBack(seconds, then));
}
