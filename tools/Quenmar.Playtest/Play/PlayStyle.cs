namespace Quenmar.Playtest;

/// <summary>The habits of the bot as a player.</summary>
/// <param name="RelaunchEvery">The real seconds after which it closes and restarts the game; 0 for never.</param>
/// <param name="HoldsSpeed">Whether it holds the speed button whenever it waits, and not only at night.</param>
/// <param name="Trace">Where it tells its moves.</param>
/// <param name="SlowGuide">Whether, at each step of a guide, it waits as long again as the step has taken before it answers.</param>
/// <param name="NeglectsDefence">Whether it stops building and upgrading towers and fighters' camps once the train has level 5.</param>
/// <param name="IsNewcomer">Whether, after the beginner guide, it plays as a newcomer: it follows only the guides and the task box's Go, at most once in half a minute.</param>
/// <param name="IdleAvatar">Whether it never rides the avatar, and leaves it to fight on its own.</param>
public sealed record PlayStyle(int RelaunchEvery = 0, bool HoldsSpeed = false, TextWriter? Trace = null, bool SlowGuide = false,
    bool NeglectsDefence = false, bool IsNewcomer = false, bool IdleAvatar = false);
