namespace Quenmar.Engine;

/// <summary>Takes one value from what it is when the tween begins to an end.</summary>
internal sealed class ValueTween<T>(object? target, Func<T> get, Action<T> set, T end, float seconds, Func<T, T, float, T> blend)
    : Tween(target, seconds, Ease.OutQuad)
{
    private T _start = default!;

    private protected override void Begin() => _start = get();

    private protected override void Show(float time)
    {
        if (IsActive)
            set(time >= Duration ? end : blend(_start, end, Curve.At(time / Duration)));
    }
}
