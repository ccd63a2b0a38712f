namespace Quenmar;

/// <summary>Whenever it is shown, flies its card up from the chest, face down, and turns it over.</summary>
public sealed class DealtCard : Component
{
    private const float LidTime = 0.25f, FlightTime = 0.35f, TurnTime = 0.12f, SettleTime = 0.28f;

    public Widget Card = null!, Back = null!;

    /// <summary>The light behind the card, which swells as its face shows.</summary>
    public Widget Halo = null!;

    /// <summary>Where the chest is, seen from the card's place.</summary>
    public Vector2 From;

    protected override void OnEnable()
    {
        Back.SetActive(true);
        (Card.AnchoredPosition, Card.LocalScale, Halo.LocalScale) = (From, Vector3.Zero, Vector3.Zero);
        new Sequence(this)
            .Wait(LidTime)
            .Append(Card.TweenAnchoredPosition(Vector2.Zero, FlightTime))
            .Join(Card.TweenScale(0.9f, FlightTime))
            .Append(Card.TweenScale(new Vector3(0f, 1.1f, 1f), TurnTime).WithEase(Ease.InCubic))
            .Call(() => Back.SetActive(false))
            .Append(Card.TweenScale(1f, SettleTime).WithEase(Ease.OutBack))
            .Join(Halo.TweenScale(1f, SettleTime));
    }

    protected override void OnDisable() => Tween.KillAll(this);
}
