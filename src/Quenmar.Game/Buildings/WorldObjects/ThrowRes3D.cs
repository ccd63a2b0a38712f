/*
 * Waits half a second, flies the token along an arc and replaces it with a ThrowRes on landing.
 * Init stores the flight data and schedules Throw; the tween there calls DoUpRes on completion,
 * which passes the data on and only then recycles the token.
 */
namespace Quenmar;

/// <summary>A load that flies from a worker to a building and ends in a rising amount.</summary>
public sealed class ThrowRes3D : ResourceToken
{
    public const string Pool = nameof(ThrowRes3D);

    private const float WindUpSeconds = 0.5f, FlightSeconds = 0.5f;
    private const float JumpHeight = 7, LandingHeight = 1;

    public ResourcesType type;
    public Vector3 startPos, endPos;

    public void Init(Vector3 startPos, Vector3 endPos, ResourcesType type, int count, string Symbol)
    {
        (this.startPos, this.endPos, this.type) = (startPos, endPos, type);
        Load(type, count, Symbol);
        Node.Position = startPos;
        this.Delay2Do(WindUpSeconds, Throw);
    }

    /// <summary>Lands: hands over to the rising amount.</summary>
    public void DoUpRes()
    {
        GameEntry.Pool.CreateObj<ThrowRes>(ThrowRes.Pool).Init(startPos, endPos, type, count, Symbol);
        RecycleSelf();
    }

    private void Throw()
    {
        BuildBase.ShowOnly(imgRes, index);
        Vector3 landing = endPos with { Y = LandingHeight };
        // The factor 4t(1 - t) is 0 at both ends and 1 at t = 0.5, so the load rises 7 above the
        // straight line halfway and still ends at the landing point.
        Tween.Value(Node, 0, 1, FlightSeconds, t =>
                Node.Position = Vector3.Lerp(startPos, landing, t) + Vector3.UnitY * (JumpHeight * 4 * t * (1 - t)))
            .WithEase(Ease.Linear)
            .OnComplete(DoUpRes);
    }
}
