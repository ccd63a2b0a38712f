/*
 * Registers a timer owned by the component, handing the remaining arguments to Timer.Register as
 * they are.
 */
namespace Quenmar;

/// <summary>Timers that belong to a component.</summary>
public static class TimerExtensions
{
    public static Timer AttachTimer(
        this Component owner, float duration, Action? onComplete, Action<float>? onUpdate = null, bool isLooped = false,
        bool useRealTime = false) => Timer.Register(duration, onComplete, onUpdate, isLooped, useRealTime, owner);
}
