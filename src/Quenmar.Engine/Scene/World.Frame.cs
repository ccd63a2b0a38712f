/*
 * Plays the world forward frame by frame: Step opens the clock's frame, then interleaves engine
 * systems, listed by phase, with component handlers, walked through rosters. Physics repeats while
 * the clock grants steps, so a frame may hold none or several. SetInFrame puts a component in the
 * rosters whose interfaces it has, and QueueStart leaves it to be started before the next handlers
 * run.
 */
namespace Quenmar.Engine;

// The phases of one frame.
public sealed partial class World
{
    /// <summary>
    /// The phase's number is the index, so the values of FramePhase must run from 0 without gaps.
    /// </summary>
    private readonly List<Action>[] _systems = [.. Enum.GetValues<FramePhase>().Select(_ => new List<Action>())];
    private readonly Queue<Component> _unstarted = new();
    private readonly Roster<IPhysicsStep> _stepping = new();
    private readonly Roster<IUpdate> _updating = new();
    private readonly Roster<ILateUpdate> _lateUpdating = new();

    internal RoutineScheduler Routines { get; } = new();

    /// <summary>Runs an engine system in every frame from now on.</summary>
    public void On(FramePhase phase, Action system) => _systems[(int)phase].Add(system);

    /// <summary>Plays one frame that took this much real time.</summary>
    public void Step(float seconds)
    {
        Clock.BeginFrame(seconds);
        StartNewComponents();
        Run(FramePhase.Input);
        while (Clock.BeginPhysicsStep())
        {
            Call(_stepping, static component => component.PhysicsStep());
            Run(FramePhase.Physics);
        }
        Call(_updating, static component => component.Update());
        Routines.Advance();
        Run(FramePhase.Trees);
        Run(FramePhase.Tweens);
        Run(FramePhase.Animation);
        Call(_lateUpdating, static component => component.LateUpdate());
        Run(FramePhase.Layout);
        // Comes last because it may write the save, which must hold the state between two frames.
        Store.EndFrame(seconds);
    }

    /// <summary>Plays this much real time in frames of equal length.</summary>
    public void Run(float seconds, float frame = 1f / 60f)
    {
        // Rounds to whole frames: 0.04 seconds at 1/60 is 2.4 frames, so 2 are played.
        for (int frames = (int)MathF.Round(seconds / frame); frames > 0; frames--)
            Step(frame);
    }

    internal void QueueStart(Component component) => _unstarted.Enqueue(component);

    internal void SetInFrame(Component component, bool inFrame)
    {
        if (component is IPhysicsStep stepping)
            _stepping.Set(stepping, inFrame);
        if (component is IUpdate updating)
            _updating.Set(updating, inFrame);
        if (component is ILateUpdate lateUpdating)
            _lateUpdating.Set(lateUpdating, inFrame);
    }

    private void StartNewComponents()
    {
        // A component queued by another's Start is started in this same loop.
        while (_unstarted.TryDequeue(out Component? component))
            component.Start();
    }

    private void Run(FramePhase phase)
    {
        List<Action> systems = _systems[(int)phase];
        // Counts by index because a system may add another to this phase, which would break a
        // foreach; the new one still runs in this pass.
        for (int i = 0; i < systems.Count; i++)
            Log.Guard(systems[i]);
    }

    private void Call<T>(Roster<T> components, Action<T> handler) where T : class
    {
        StartNewComponents();
        foreach (T component in components)
        {
            try
            {
                handler(component);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
