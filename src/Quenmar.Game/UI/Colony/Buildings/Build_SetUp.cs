using System.Collections;

namespace Quenmar;

/// <summary>The confirm, cancel and rotate buttons that float over a placement preview or a gathering flag.</summary>
public sealed class Build_SetUp : Component, IUpdate
{
    public const string YesName = "BtnYes";

    /// <summary>The name by which the guide finds the confirm button.</summary>
    public const string GuideYesName = "GuideBtnYes";

    /// <summary>Shows while the preview can't stand where it is.</summary>
    public Node goImage = null!;

    /// <summary>Whether this is the gathering flag's widget.</summary>
    public bool flag;

    private static MapManager Map => GameEntry.Map;

    public void Update() => goImage.SetActive(!flag && !Map.canSet);

    public void DoYes()
    {
        if (flag)
        {
            Map.DoFlag();
        }
        else if (Map.curBuild is not null)
        {
            // The fishery's own spot is told by its sites, not by these cells, so taking them back can't lock it out.
            SetShoreTaken(true);
            if (Map.canSet)
                Map.DoYes();
        }
    }

    /// <summary>Cancels.</summary>
    public void DoCancle()
    {
        if (flag)
        {
            Map.DoCancleFlag();
        }
        else if (Map.curBuild is not null)
        {
            SetShoreTaken(true);
            Map.DoCancle();
        }
    }

    /// <summary>Rotates; a flag can't turn, so there it cancels.</summary>
    public void DoRaote()
    {
        if (flag)
            Map.DoCancleFlag();
        else
            Map.DoLeftRotation();
    }

    protected override void OnEnable()
    {
        GameEntry.Camera.LookAtCamera(Node);
        if (!flag)
            StartRoutine(FreeShoreForPreview());
        if (!GuideProgress.IsBeginnerFinished || GameEntry.IsInGuide)
            Node.Child(YesName)?.Name = GuideYesName;
    }

    /// <summary>The shore is kept free of everything but a fishery.</summary>
    private static void SetShoreTaken(bool taken)
    {
        if (Map.curB_ID == BuildingID.渔场)
            GameEntry.Build.ChangeResStateWhenIsFisheryMove(taken);
    }

    private static IEnumerator FreeShoreForPreview()
    {
        while (Map.curBuild is null)
        {
            yield return null;
        }

        SetShoreTaken(false);
    }
}
