namespace Quenmar;

/// <summary>The sparks of a blow or a shot; many pools hold one in their own look.</summary>
public sealed class Hit() : TimedEffect(0.3f)
{
    /// <summary>The pool for a wounded raider or avatar.</summary>
    public const string General = "GeneralHit";

    /// <summary>The pool for arrows, bolts, javelins and the machine gun.</summary>
    public const string Piercing = "GongnuHit";

    public static void Show(string pool, Vector3 position) => GameEntry.Pool.CreateObj<Hit>(pool).Node.Position = position;

    public override void OnCreate(string poolName)
    {
        base.OnCreate(poolName);
        StartReturnTimer();
    }
}
