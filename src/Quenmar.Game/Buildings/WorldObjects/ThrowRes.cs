namespace Quenmar;

/// <summary>The amount of a delivered load, rising beside its icon.</summary>
public sealed class ThrowRes : ResourceToken
{
    public const string Pool = nameof(ThrowRes);

    private const float StartHeight = 5, Rise = 12, RiseSeconds = 1.5f;

    /// <summary>The amount; its children are the icons.</summary>
    public Label texCount = null!;

    /// <summary>Starts over <paramref name="endPos"/>, wherever the load came from.</summary>
    public void Init(Vector3 startPos, Vector3 endPos, ResourcesType type, int count, string Symbol)
    {
        GameEntry.Camera.LookAtCamera(Node);
        Load(type, count, Symbol);
        Node.Position = endPos with { Y = StartHeight };
        DoUpRes();
    }

    public void DoUpRes()
    {
        texCount.Text = Symbol + count;
        BuildBase.ShowOnly(texCount.Children, index);
        Node.TweenMoveY(Node.Position.Y + Rise, RiseSeconds).OnComplete(() => RecycleSelf());
    }
}
