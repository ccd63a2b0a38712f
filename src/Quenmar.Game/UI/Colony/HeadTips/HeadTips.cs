namespace Quenmar;

/// <summary>The bars, icons and pop-ups over a building or a unit; they show what they are told and decide nothing.</summary>
public abstract class HeadTips : EventBehaviour
{
    /// <summary>The index that hides a group of icons.</summary>
    public const int NoIcon = -1;

    /// <summary>The production pop-up. Its children are an icon for each resource, then the number.</summary>
    public Widget _NpcRes = null!;

    public Label _texResCount = null!;

    /// <summary>Resets the tips when their owner goes back to its pool.</summary>
    public abstract void OnRecycle();

    /// <summary>Switches an element, which is the parent of its fill or its text.</summary>
    protected static void Show(Node part, bool shown) => part.Parent!.SetActive(shown);

    protected static void ShowBar(Image fill, float rate, bool shown)
    {
        Show(fill, shown);
        if (shown)
            fill.FillAmount = rate;
    }

    protected static void ShowIcon(Node group, int index)
    {
        group.SetActive(index != NoIcon);
        if (index != NoIcon)
            BuildBase.ShowOnly(group.Children, index);
    }

    /// <summary>Shows a bar until a while after the last call, or hides it now.</summary>
    protected void ShowBarFor(float seconds, string timer, Image fill, float rate, bool hideNow)
    {
        ShowBar(fill, rate, !hideNow);
        if (hideNow)
            CancelTimer(timer);
        else
            HideAfter(seconds, timer, fill.Parent!);
    }

    protected void HideAfter(float seconds, string timer, Node element) =>
        Timer.RegisterLimitOne(seconds, false, false, () => element.SetActive(false), timer, GetHashCode());

    protected void CancelTimer(string timer) => Timer.CancelByName(timer, GetHashCode());

    /// <summary>Lets "+" and an amount rise beside a resource's icon.</summary>
    protected void PopUpAmount(int icon, float value, Vector3 start, float endHeight, float seconds)
    {
        _NpcRes.KillTweens();
        _NpcRes.SetActive(true);
        for (int i = 0; i < _NpcRes.Children.Count - 1; i++)
        {
            _NpcRes.Children[i].SetActive(i == icon);
        }

        _NpcRes.LocalPosition = start;
        _texResCount.Text = "+" + value.float2String();
        _NpcRes.TweenLocalMoveY(endHeight, seconds).WithEase(Ease.Linear).OnRealTime().OnComplete(() => _NpcRes.SetActive(false));
    }
}
