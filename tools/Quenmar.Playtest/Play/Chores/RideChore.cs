namespace Quenmar.Playtest;

/// <summary>
/// Rides the avatar to the fight, as the first raid's guide tells the player to: to the raiders that fall on the camp when
/// they are on the screen and the avatar is elsewhere, and back to where they gather when it has ridden out of sight.
/// </summary>
internal sealed class RideChore(Hands hands, Session session) : Chore
{
    /// <summary>The avatar counts as being at the fight this near a raider.</summary>
    private const float AtTheFight = 24f;

    /// <summary>The raid in which the avatar was last called back to where the raiders gather, by its first second.</summary>
    private double _calledBackIn = double.NaN;

    public override float Rest => 15f;

    public override Move? Next()
    {
        if (!GameEntry.AI.IsInComBat || GameEntry.AI.player is not { Node.ActiveInScene: true, IsDead: false } avatar)
            return null;
        Vector3 bonfire = Colony.Bonfire.Node.Position;
        Enemy? nearest = null;
        foreach (Enemy raider in GameEntry.AI.Enemies)
        {
            if (!raider.IsExit && IsOnScreen(raider.Node.Position)
                && (nearest is null || Distance(raider, bonfire) < Distance(nearest, bonfire)))
                nearest = raider;
        }

        bool inSight = IsOnScreen(avatar.Node.Position);
        if (nearest is not null)
        {
            Vector3 fight = nearest.Node.Position;
            return inSight && Vector3.Distance(avatar.Node.Position, fight) <= AtTheFight ? null
                : new Move($"ride to the raiders at {fight:0}", () => hands.RideTo(fight), IsProgress: false);
        }

        // Once in a raid, a player who has lost sight of the avatar calls it back to the camp's edge, where the raiders gather.
        double raid = session.GameSeconds - (GameEntry.AI.attackingTime - GameEntry.AI.CurMonsterAttackingTime);
        Vector3 rally = MapPoints.RaiderRally;
        if (inSight || !IsOnScreen(rally) || Math.Abs(raid - _calledBackIn) < GameEntry.AI.attackingTime)
            return null;
        return new Move($"call the avatar back to {rally:0}", () =>
        {
            _calledBackIn = raid;
            hands.RideTo(rally);
        }, IsProgress: false);
    }

    private static float Distance(Enemy raider, Vector3 point) => Vector3.Distance(raider.Node.Position, point);

    private bool IsOnScreen(Vector3 point)
    {
        Vector2 pixel = session.World.MainCamera!.WorldToScreen(point).XY();
        Vector2 screen = session.World.ScreenSize;
        return pixel.X > 0 && pixel.Y > 0 && pixel.X < screen.X && pixel.Y < screen.Y;
    }
}
