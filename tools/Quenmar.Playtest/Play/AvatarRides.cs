namespace Quenmar.Playtest;

/// <summary>Counts the player's rides: the walks of the avatar to a tapped point, which alone draw their dotted line.</summary>
public sealed class AvatarRides
{
    private bool _riding;

    /// <summary>Watches every launch from now on.</summary>
    public AvatarRides(Session session) => session.WatchEachFrame(_ => Look());

    public int Count { get; private set; }

    private void Look()
    {
        bool riding = GameEntry.AI.player is { Node.ActiveInScene: true, IsNeedLine: true };
        Count += riding && !_riding ? 1 : 0;
        _riding = riding;
    }
}
