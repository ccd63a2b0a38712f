using System.Runtime.InteropServices;

namespace Quenmar.Engine;

/// <summary>
/// Plays a <see cref="ParticleStyle"/> on game time. It only notes when play began: particles are made when something
/// draws them, from random numbers of their own, so they cost a windowless game nothing and never change its course.
/// </summary>
public sealed class ParticleEmitter(ParticleStyle style) : Listed<ParticleEmitter>
{
    private List<Particle>? _particles;
    private SeededRandom? _random;
    private double _lead;
    private double _start = double.PositiveInfinity;
    private double _end = double.NegativeInfinity;
    private long _nextIndex;
    private bool _burstIsDue;

    public ParticleStyle Style { get; set; } = style;

    /// <summary>Whether it starts afresh each time that its node becomes active.</summary>
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Whether particles are being released or some may still be in the air.</summary>
    public bool IsPlaying => IsLive && Time < _end + Style.Life.Max;

    /// <summary>The time by which its particles age.</summary>
    public double Time => World.Clock.Time + _lead;

    /// <summary>How much its node magnifies it.</summary>
    public float Scale => Vector3.TransformNormal(Vector3.UnitY, Node.WorldMatrix).Length();

    /// <summary>Plays from the start.</summary>
    public void Play()
    {
        _start = Time + Style.Delay;
        _end = _start + (Style.Rate > 0f ? Style.Duration : 0f);
        _nextIndex = 0;
        _burstIsDue = true;
    }

    /// <summary>Releases no more particles; those in the air live on.</summary>
    public void Stop() => _end = Math.Min(_end, Time);

    /// <summary>Moves the particles on by this much more than game time does, as under a paused game.</summary>
    public void Advance(float seconds) => _lead += seconds;

    /// <summary>The particles now alive, oldest first. Their origins are relative to the node when the style follows it.</summary>
    public ReadOnlySpan<Particle> CatchUp()
    {
        List<Particle> particles = _particles ??= [];
        double now = Time;
        if (_burstIsDue && now >= _start)
        {
            _burstIsDue = false;
            for (int i = 0; i < Style.Burst; i++)
                particles.Add(Release(_start));
        }

        if (Style.Rate > 0f && now >= _start)
        {
            // Whatever was born and died while nobody looked is skipped.
            _nextIndex = Math.Max(_nextIndex, (long)((now - Style.Life.Max - _start) * Style.Rate));
            for (; _start + _nextIndex / (double)Style.Rate <= Math.Min(now, _end); _nextIndex++)
                particles.Add(Release(_start + _nextIndex / (double)Style.Rate));
        }

        int kept = 0;
        for (int i = 0; i < particles.Count; i++)
        {
            if (now - particles[i].Birth < particles[i].Life)
                particles[kept++] = particles[i];
        }

        CollectionsMarshal.SetCount(particles, kept);
        return CollectionsMarshal.AsSpan(particles);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        _particles?.Clear();
        (_start, _end) = (double.PositiveInfinity, double.NegativeInfinity);
    }

    private Particle Release(double birth)
    {
        SeededRandom random = _random ??= new SeededRandom(GetHashCode());
        Vector3 offset = Style.Area * new Vector3(random.Range(-1f, 1f), random.Range(-1f, 1f), random.Range(-1f, 1f));
        Vector3 origin = Node.ToWorld(offset) - (Style.FollowsNode ? Node.Position : Vector3.Zero);

        float along = random.Range(MathF.Cos(Style.Cone * Maths.Deg2Rad), 1f);
        var inCone = new Vector3(random.Direction() * MathF.Sqrt(MathF.Max(0f, 1f - along * along)), along);
        Vector3 heading = Vector3.Transform(inCone, Node.Rotation * Maths.LookRotation(Style.Direction));

        float scale = Scale;
        return new Particle(
            birth, Style.Life.Draw(random), origin, heading * Style.Speed.Draw(random) * scale, Style.Size.Draw(random) * scale,
            Style.Spin == 0f ? 0f : random.Range(0f, 360f), random.Range(-Style.Spin, Style.Spin));
    }
}
