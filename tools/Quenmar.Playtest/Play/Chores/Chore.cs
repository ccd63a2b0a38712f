namespace Quenmar.Playtest;

/// <summary>One of the things that a player sees to again and again.</summary>
internal abstract class Chore
{
    public const float RestAfterMishap = 15f;

    /// <summary>The game seconds from one move of this chore to the next, at the least.</summary>
    public virtual float Rest => 0f;

    public double RestsUntil { get; set; }

    /// <summary>The move that is due, if any. Choosing it only reads.</summary>
    public abstract Move? Next();
}
