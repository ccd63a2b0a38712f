namespace Quenmar.Engine;

/// <summary>What a branch's condition goes on watching after it has been passed or refused.</summary>
[Flags]
public enum Abort
{
    /// <summary>The condition is asked only when the branch is reached.</summary>
    None = 0,

    /// <summary>The branch fails as soon as its condition stops holding.</summary>
    Self = 1,

    /// <summary>The branch takes over from a later branch of its selector as soon as its condition holds.</summary>
    Lower = 2,

    Both = Self | Lower,
}
