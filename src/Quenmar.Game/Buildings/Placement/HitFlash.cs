namespace Quenmar;

/// <summary>Lays the fading flash of a hit over every mesh at and below its node.</summary>
public sealed class HitFlash : Component
{
    private List<MeshView>? _views;
    private Colour[] _outlines = [];
    private Tween? _fade;
    private Colour _rest;

    /// <summary>Flashes afresh. Outlines are off meanwhile, so that the flash has a clean edge.</summary>
    public void Play(Colour flash, Colour rest, float fromPower, float toPower, float seconds)
    {
        if (_fade is not null)
            End();
        if (_views is null)
        {
            _views = Node.GetAllInChildren<MeshView>();
            _outlines = new Colour[_views.Count];
        }

        for (int i = 0; i < _views.Count; i++)
        {
            (_outlines[i], _views[i].Outline) = (_views[i].Outline, Colour.Clear);
        }

        _rest = rest.WithAlpha(rest.A * toPower);
        Lay(flash.WithAlpha(fromPower));
        _fade = Tween.Value(this, fromPower, toPower, seconds, power => Lay(flash.WithAlpha(power)))
            .WithEase(Ease.InOutSine)
            .OnComplete(End);
    }

    private void Lay(Colour colour)
    {
        foreach (MeshView view in _views!)
        {
            view.Flash = colour;
        }
    }

    private void End()
    {
        _fade?.Kill();
        _fade = null;
        Lay(_rest);
        for (int i = 0; i < _views!.Count; i++)
        {
            if (_views[i].Outline == Colour.Clear)
                _views[i].Outline = _outlines[i];
        }
    }
}
