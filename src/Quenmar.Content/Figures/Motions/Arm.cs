namespace Quenmar.Content;

/// <summary>How an arm is held, in degrees.</summary>
/// <param name="Raise">Forward from hanging: 90 is level, 180 overhead.</param>
/// <param name="Tool">The elevation of what the hand holds: 0 is level, 90 upright.</param>
/// <param name="In">How far the raised arm swings across the body.</param>
/// <param name="Out">How far the arm stands off from the side.</param>
internal readonly record struct Arm(float Raise, float Tool = 0, float In = 0, float Out = 10);
