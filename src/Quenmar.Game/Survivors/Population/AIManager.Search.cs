using System.Collections;

namespace Quenmar;

// The search for survivors.
public sealed partial class AIManager
{
    private const int SecondsPerArrival = 30;
    private const int ShortestSearch = 180;
    private const float FirstArrivalDelay = 4;
    private const float RushedArrivalInterval = 2;

    /// <summary>The timed or the automatic search, whichever runs.</summary>
    private Routine? _search;

    /// <summary>The seconds until the automatic search brings somebody.</summary>
    public int AutoSearchTime { get; private set; }

    /// <summary>Whether a timed search for survivors is running.</summary>
    public bool IsSupporting
    {
        get => Save.GetBool(UserData.IsSupporting, false);
        set => Save.SetBool(UserData.IsSupporting, value);
    }

    /// <summary>The seconds that the timed search has left.</summary>
    public int SupportRemainTime
    {
        get => Save.GetInt(UserData.SupportRemainTime, 0);
        set => Save.SetInt(UserData.SupportRemainTime, value);
    }

    /// <summary>The survivors still due from a search that was completed at once.</summary>
    public int SupportRemainCount
    {
        get => Save.GetInt(UserData.SupportRemainCount, 0);
        set => Save.SetInt(UserData.SupportRemainCount, value);
    }

    /// <summary>The whole length of the timed search.</summary>
    public int SupportCurTotalTime
    {
        get => Save.GetInt(UserData.SupportCurTotalTime, 0);
        set => Save.SetInt(UserData.SupportCurTotalTime, value);
    }

    /// <summary>The elapsed share of the running search.</summary>
    public float CurSuppotProgress => SupportCurTotalTime == 0 ? 0 : 1 - (float)SupportRemainTime / SupportCurTotalTime;

    /// <summary>The seconds that a search started now would take, or that the running one has left.</summary>
    public int GetSuppotTime()
    {
        if (IsSupporting)
            return SupportRemainTime;
        int free = GetSuppotNpcCount();
        return free <= 0 || SupportRemainCount > 0 ? 0 : Math.Max(ShortestSearch, SecondsPerArrival * free);
    }

    /// <summary>Starts a timed search, if there is a free bed.</summary>
    public void DoSuppot()
    {
        if (GetSuppotNpcCount() <= 0)
            return;
        SupportCurTotalTime = SupportRemainTime = GetSuppotTime();
        RunSearch(Search(withFirstArrivals: true));
    }

    /// <summary>Ends the search at once and fills every free bed.</summary>
    public void CompleteSupport()
    {
        _search?.Stop();
        IsSupporting = false;
        SupportRemainCount = Math.Max(0, GetSuppotNpcCount());
        SupportRemainTime = 0;
        StartRoutine(BringFoundSurvivors());
    }

    /// <summary>Switches the automatic search on, which pauses a timed one.</summary>
    public void StartAutoDoSuppot()
    {
        RunSearch(SearchForever());
        GameEntry.Event.Send(EventID.ShowAutoSearch, true);
    }

    /// <summary>Switches the automatic search off, and takes a paused timed one up again.</summary>
    public void StopAutoDoSuppot()
    {
        RunSearch(Search(withFirstArrivals: true));
        GameEntry.Event.Send(EventID.ShowAutoSearch, false);
    }

    private void ResumeSearch()
    {
        if (GameEntry.IAP.IsAutoAddSurvivor)
            StartAutoDoSuppot();
        else if (IsSupporting)
            RunSearch(Search(withFirstArrivals: false));
        else if (SupportRemainCount >= 1)
            StartRoutine(BringFoundSurvivors());
    }

    private void RunSearch(IEnumerator search)
    {
        _search?.Stop();
        _search = StartRoutine(search);
    }

    private IEnumerator Search(bool withFirstArrivals)
    {
        IsSupporting = true;
        if (withFirstArrivals && !GuideProgress.IsBeginnerFinished)
        {
            CreateNpc();
            CreateNpc();
        }
        else if (withFirstArrivals && GetSuppotNpcCount() > 0)
        {
            yield return CoroutineManager.GetWaitSecStaggered(FirstArrivalDelay);
            CreateNpc();
        }
        while (SupportRemainTime >= 1)
        {
            yield return CoroutineManager.Staggered(1);
            if (--SupportRemainTime % SecondsPerArrival == 0)
                CreateNpc();
        }
        SupportRemainTime = 0;
        IsSupporting = false;
    }

    private IEnumerator BringFoundSurvivors()
    {
        for (int arrived = 0; arrived < SupportRemainCount; arrived++)
        {
            yield return CoroutineManager.GetWaitSecStaggered(RushedArrivalInterval);
            CreateNpc();
        }
        SupportRemainCount = 0;
    }

    private IEnumerator SearchForever()
    {
        while (true)
        {
            for (AutoSearchTime = SecondsPerArrival; AutoSearchTime > 0; AutoSearchTime--)
                yield return CoroutineManager.Staggered(1);
            CreateNpc();
        }
    }
}
