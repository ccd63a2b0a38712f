namespace Quenmar;

// What lets the player follow a battle: who strikes whom, and how hard. None of it bears on the result.
public sealed partial class FightSenceNpcItem
{
    /// <summary>Where a figure's one-second loop lands its blow. Begun there, the loop keeps time with the turns.</summary>
    private const float MomentOfBlow = 0.55f;

    private const float HeroYaw = 232f;
    private const float MonsterYaw = 128f;
    private const float LungeReach = 56f;
    private const float FlightSeconds = 0.16f;
    private const float DamageRise = 70f;

    private static readonly Colour Wounded = new(1f, 0.68f, 0.6f);

    /// <summary>What lunges: the body with its shadow and its bar.</summary>
    public Widget Stance = null!;

    /// <summary>The streak that flies from it to whom it strikes.</summary>
    public Widget Shot = null!;

    public UiEffect Impact = null!;
    public Label txtDamage = null!;

    private long _woundFrame;
    private float _wounds;

    public void PopIn()
    {
        Node.KillTweens();
        Node.LocalScale = new Vector3(0.8f);
        Node.TweenScale(1f, 0.5f).WithEase(Ease.OutBounce);
    }

    private void TakeStand()
    {
        Body.Yaw = bloodIndex == HeroBar ? HeroYaw : MonsterYaw;
        (Stance.AnchoredPosition, Body.Colour, Shot.Alpha, txtDamage.Alpha) = (Vector2.Zero, Colour.White, 0f, 0f);
    }

    private void ShowBlow(FightSenceNpcItem target)
    {
        Vector2 way = (target.Node.Position - Node.Position).XY();
        (Shot.AnchoredPosition, Shot.Alpha) = (Vector2.Zero, 1f);
        Shot.LocalEulerAngles = new Vector3(0f, 0f, float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)));
        new Sequence(this)
            .Append(Shot.TweenAnchoredPosition(way, FlightSeconds).WithEase(Ease.Linear))
            .Join(Stance.TweenAnchoredPosition(Vector2.Normalize(way) * LungeReach, FlightSeconds))
            .Append(Shot.TweenAlpha(0f, 0.06f))
            .Join(Stance.TweenAnchoredPosition(Vector2.Zero, 0.45f).WithEase(Ease.InOutQuad));
    }

    /// <summary>Flinches as the shot arrives, under one number for all the blows of the turn.</summary>
    private void ShowWound(float damage)
    {
        bool isFirst = _woundFrame != World.Clock.Frame;
        (_woundFrame, _wounds) = (World.Clock.Frame, isFirst ? damage : _wounds + damage);
        txtDamage.Text = "-" + ((int)MathF.Round(_wounds)).int2String();
        if (isFirst)
            Tween.Delay(this, FlightSeconds, Flinch);
    }

    private void Flinch()
    {
        Impact.Play();
        (Body.Colour, txtDamage.Alpha, txtDamage.AnchoredPosition) = (Wounded, 1f, Vector2.Zero);
        new Sequence(this)
            .Append(txtDamage.TweenAnchoredPosition(new Vector2(0f, DamageRise), 0.7f))
            .Join(Body.TweenColour(Colour.White, 0.35f).WithEase(Ease.InQuad))
            .Insert(0.5f, txtDamage.TweenAlpha(0f, 0.2f));
    }

    private void EndMotions()
    {
        Node.KillTweens();
        Tween.KillAll(this);
    }
}
