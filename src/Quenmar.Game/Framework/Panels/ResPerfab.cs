using System.Collections;

namespace Quenmar;

/// <summary>One flying icon of a reward.</summary>
public sealed class ResPerfab : PoolObj
{
    /// <summary>The icons, indexed by reward code.</summary>
    public List<Node> Res { get; set; } = [];

    /// <summary>The sparkle of its arrival.</summary>
    public UiEffect? particleSystem { get; set; }

    /// <summary>How long the sparkle has before the icon goes back to its pool.</summary>
    public float time { get; set; } = 0.5f;

    /// <summary>Shows the icon of a reward code. For an unknown code it flies unseen, so that the reward still lands.</summary>
    public void Init(int index)
    {
        if (index >= Res.Count)
            Log.Error("ResPerfab Error");
        ShowOnly(index);
    }

    /// <summary>Ends the flight: the icon vanishes in a sparkle.</summary>
    public void Destory()
    {
        ShowOnly(-1);
        StartRoutine(ReturnSoon());
        particleSystem?.Play();
    }

    private void ShowOnly(int index)
    {
        for (int i = 0; i < Res.Count; i++)
            Res[i].SetActive(i == index);
    }

    private IEnumerator ReturnSoon()
    {
        yield return CoroutineManager.Staggered(time);
        RecycleSelf();
    }
}
