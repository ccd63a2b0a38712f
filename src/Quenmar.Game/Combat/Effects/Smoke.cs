namespace Quenmar;

/// <summary>The puff in which units appear, change their clothes and vanish.</summary>
public sealed class Smoke() : TimedEffect(0.3f)
{
    public static void Puff(Vector3 position) => GameEntry.Pool.CreateObj<Smoke>(nameof(Smoke)).Init(position);

    public void Init(Vector3 position)
    {
        Node.Position = position;
        StartReturnTimer();
    }
}
