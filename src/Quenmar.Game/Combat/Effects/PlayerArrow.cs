namespace Quenmar;

/// <summary>The marker on the ground where the avatar was sent.</summary>
public sealed class PlayerArrow() : TimedEffect(1f)
{
    public void Init(Vector3 position)
    {
        Node.Position = position;
        StartReturnTimer();
    }
}
