namespace Quenmar;

/// <summary>The game's button: it clicks audibly, gives under the finger and, if asked to, repeats ever faster while held.</summary>
public class MyButton : Button
{
    private const float PressSeconds = 0.1f;
    private const float ShrunkScale = 0.9f;
    private const float GrownScale = 1.1f;

    /// <summary>The seconds of game time before each repeat; the last holds from then on.</summary>
    private static readonly float[] RepeatIntervals = [0.3f, 0.2f, 0.05f];

    private Vector3 _defaultScale = Vector3.One;
    private Tween? _pressTween;
    private bool _isClick;
    private double _clickTime;
    private int _repeats;

    /// <summary>The sound of a click; empty for none.</summary>
    public string ClipName { get; set; } = Sounds.Button;

    public AnimType AnimType { get; set; }

    /// <summary>Whether it is a hold-to-repeat button.</summary>
    public bool IsLongPrassButton { get; set; }

    /// <summary>What a hold-to-repeat button does at the press and at each repeat.</summary>
    public Action? OnLongPrass { get; set; }

    protected override void OnActivityChanged()
    {
        base.OnActivityChanged();
        _isClick = false;
        if (_pressTween is not null)
            EndPressAnimation();
    }

    protected override void OnPointerDown()
    {
        base.OnPointerDown();
        if (_pressTween is null)
            _defaultScale = LocalScale;
        if (AnimType != AnimType.None)
            ScaleTo(AnimType == AnimType.缩小 ? ShrunkScale : GrownScale);
        if (!IsLongPrassButton)
            return;
        (_isClick, _repeats) = (true, 0);
        Repeat();
    }

    protected override void OnPointerHeld(bool inside)
    {
        _isClick &= inside;
        if (!_isClick || World.Clock.Time - _clickTime < RepeatIntervals[_repeats])
            return;
        _repeats = Math.Min(_repeats + 1, RepeatIntervals.Length - 1);
        Repeat();
    }

    protected override void OnPointerUp()
    {
        _isClick = false;
        if (_pressTween is not null)
            ScaleTo(1f).OnComplete(EndPressAnimation);
        base.OnPointerUp();
    }

    protected override void OnPointerClick()
    {
        if (!IsLongPrassButton)
            PlaySound();
        base.OnPointerClick();
    }

    private Tween ScaleTo(float factor)
    {
        _pressTween?.Kill();
        return _pressTween = Tween.To(this, () => LocalScale, Rescale, _defaultScale * factor, PressSeconds).OnRealTime();
    }

    private void EndPressAnimation()
    {
        _pressTween?.Kill();
        _pressTween = null;
        Rescale(_defaultScale);
    }

    // Scale 0 is how the rules hide a button, which a press that is just ending must not undo.
    private void Rescale(Vector3 scale)
    {
        if (LocalScale != Vector3.Zero)
            LocalScale = scale;
    }

    private void Repeat()
    {
        _clickTime = World.Clock.Time;
        PlaySound();
        Log.Guard(OnLongPrass);
    }

    private void PlaySound()
    {
        if (ClipName.Length > 0)
            GameEntry.Audio.PlaySound(ClipName);
    }
}
