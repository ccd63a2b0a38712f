using System.Collections;

namespace Quenmar.Engine;

/// <summary>
/// Plays one clip at a time on the nodes below it. Its time is read off the clock and its pose is worked out
/// only for drawing, so a clip without events costs nothing while nobody looks.
/// </summary>
public abstract class ClipPlayback : Component, IDrawPreparer
{
    private Rig? _rig;
    private AnimationClip? _bound;
    private float _speed = 1;
    private double _timeAtMark;
    private double _mark;
    private double _blendStart;
    private long _posedFrame = int.MinValue;
    private float _posedFraction = -1;
    private int _run;

    /// <summary>Raised as the clip passes each of its events, whether or not anything is drawn.</summary>
    public event Action<ClipEvent>? Fired;

    /// <summary>The playback speed; 0 freezes the pose.</summary>
    public float Speed
    {
        get => _speed;
        set
        {
            Time = Time;
            _speed = value;
        }
    }

    /// <summary>Whether it ignores the game speed, as a figure in a panel does. Set it before playing.</summary>
    public bool RealTime { get; set; }

    /// <summary>Seconds over which the eye is led from one clip into the next. It changes no timing.</summary>
    public float Blend { get; set; }

    /// <summary>Seconds into the clip, counting on through its repeats.</summary>
    public double Time
    {
        get => _timeAtMark + (Now - _mark) * _speed;
        set => (_timeAtMark, _mark) = (value, Now);
    }

    /// <summary>The clip that is playing, if any.</summary>
    protected AnimationClip? Playing { get; private set; }

    private double Now => RealTime ? World.Clock.RealTime : World.Clock.Time;

    /// <summary>Goes back to the clip's first frame.</summary>
    public void Rewind() => Begin(Playing);

    /// <summary>Looks for the clip's parts afresh, after nodes were added below.</summary>
    public void Rebind() => _bound = null;

    /// <summary>Puts the parts where the clip has them now; with no clip, at rest.</summary>
    public void PrepareToDraw()
    {
        _rig ??= new Rig(Node);
        if (!ReferenceEquals(_bound, Playing))
        {
            _rig.Bind(_bound = Playing);
            bool wasSeen = World.Clock.Frame - _posedFrame == 1;
            _blendStart = wasSeen ? Now : double.NegativeInfinity;
            _posedFraction = -1;
        }
        _posedFrame = World.Clock.Frame;
        float weight = Blend > 0 ? (float)Math.Min((Now - _blendStart) / Blend, 1) : 1;
        float fraction = Playing?.FractionAt(Time) ?? 0;
        if (fraction == _posedFraction)
            return;
        _rig.Pose(fraction, weight);
        _posedFraction = weight < 1 ? -1 : fraction;
    }

    protected void Begin(AnimationClip? clip)
    {
        Playing = clip;
        Time = 0;
        _run++;
        if (IsLive && clip is { Events.Length: > 0 })
            StartRoutine(Announce(clip, _run));
    }

    protected override void OnEnable()
    {
        // A frozen pose is kept; anything else starts over rather than leaping on by the time it was away.
        if (_speed != 0)
            Rewind();
    }

    private IEnumerator Announce(AnimationClip clip, int run)
    {
        yield return null;
        for (int round = 0; round == 0 || clip.Loop; round++)
        {
            foreach (ClipEvent notice in clip.Events)
            {
                while (run == _run && Time < round * (double)clip.Length + notice.Time)
                    yield return null;
                if (run != _run)
                    yield break;
                Fired?.Invoke(notice);
            }
        }
    }
}
