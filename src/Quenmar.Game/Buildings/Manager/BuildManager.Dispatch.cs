using System.Collections;

namespace Quenmar;

// The calls for builders, about once a second, on behalf of every building that has work pending.
public sealed partial class BuildManager
{
    private const string RoutinePrefix = "co";
    private const string DispatchTag = "DispatchNPC";

    /// <summary>The houses that want builders, in the order in which they asked.</summary>
    public readonly List<int> buildEmployeeID = [];

    /// <summary>Adds a house to those that want builders, or takes it off.</summary>
    public void ChangeEmployeeID(int id, bool value)
    {
        if (!value)
        {
            if (!buildEmployeeID.Remove(id))
                Log.Warning("BuildManager=>ChangeEmployeeID 发生错误，删除不存在的ID ");
        }
        else if (buildEmployeeID.Contains(id))
        {
            Log.Warning("BuildManager=>ChangeEmployeeID 发生错误 添加相同的ID");
        }
        else
        {
            buildEmployeeID.Add(id);
        }
    }

    public IEnumerator StartDispatchNPC()
    {
        while (true)
        {
            SendNpcCall();
            yield return CoroutineManager.Staggered(1);
        }
    }

    /// <summary>Calls builders for each waiting house that has room for more. A wreck waits until the fight is over.</summary>
    public void SendNpcCall()
    {
        for (int i = 0; i < buildEmployeeID.Count; i++)
        {
            if (GetBuildByHouseID(buildEmployeeID[i], false) is not { } build)
            {
                Log.Error("BuildManager=>InitEvent 发生错误");
                continue;
            }

            build.DropAbsentBuilders();
            if (!(build.IsDestroy && GameEntry.AI.IsInComBat) && !build.IsFullBuildEmployee)
            {
                GameEntry.Event.Send(EventID.NpcCall, build.HouseID);
            }
        }
    }

    public void SendBuildAddWork()
    {
        if (GameEntry.Time.IsDay)
            GameEntry.Event.Send(EventID.BuildAddWork);
    }

    private void InitEvent() =>
        GameEntry.Co.RunCoroutine(StartDispatchNPC(), GameEntry.Co.GenerateUniqueKey(RoutinePrefix), false, DispatchTag, null);
}
