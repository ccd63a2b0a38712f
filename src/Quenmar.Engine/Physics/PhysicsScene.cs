/*
 * Answers ray queries by testing the world's live colliders one by one, and in the physics phase
 * compares each detector's centre with the trigger volumes. Colliders join and leave both rosters
 * through Track, which their enable and disable hooks call. A detector's Inside list carries state
 * from step to step, so that a volume is announced on entry and not again while the centre stays
 * in it.
 */
namespace Quenmar.Engine;

/// <summary>Casts rays against a world's live colliders, and tells moving colliders of the volumes they enter.</summary>
public sealed class PhysicsScene
{
    public const int AllLayers = ~0;

    private readonly World _world = World.Current;
    private readonly Roster<Collider> _volumes = new();
    private readonly Roster<Collider> _detectors = new();

    public PhysicsScene() => _world.On(FramePhase.Physics, DetectTriggers);

    /// <summary>Finds the nearest hit among the layers of a mask.</summary>
    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.MaxValue, int layerMask = AllLayers)
    {
        hit = default;
        foreach (Collider collider in _world.Live<Collider>())
        {
            // Each hit lowers maxDistance to its own distance: hits at 5, 8 and 3 leave 3, and on
            // a tie the later collider wins.
            if (Cast(ray, collider, layerMask) is { } found && found.Distance <= maxDistance)
            {
                (hit, maxDistance) = (found, found.Distance);
            }
        }

        return hit.Collider is not null;
    }

    /// <summary>Fills a list with every hit among the layers of a mask, nearest first, and tells whether there is one.</summary>
    public bool RaycastAll(Ray ray, List<RaycastHit> hits, int layerMask = AllLayers)
    {
        hits.Clear();
        foreach (Collider collider in _world.Live<Collider>())
        {
            if (Cast(ray, collider, layerMask) is { } found)
                hits.Add(found);
        }

        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return hits.Count > 0;
    }

    internal void Track(Collider collider, bool live)
    {
        _volumes.Set(collider, live && collider.IsTrigger);
        _detectors.Set(collider, live && collider.DetectsTriggers);
        // Starting empty, a detector that is enabled inside a volume is told of it at the next
        // step.
        collider.Inside.Clear();
    }

    /// <summary>
    /// The shift binds tighter than the mask, so layer 3 tests bit value 8.
    /// </summary>
    private static RaycastHit? Cast(Ray ray, Collider collider, int layerMask) =>
        (layerMask & 1 << collider.Node.Layer) != 0 && collider.Intersect(ray) is { } distance
            ? new RaycastHit(collider, ray.At(distance), distance)
            : null;

    private static void Announce(Collider detector, Collider volume)
    {
        // The copy lets a listener add or remove components on the node during the loop.
        foreach (ITriggerListener? listener in detector.Node.Components.OfType<ITriggerListener>().ToList())
        {
            Log.Guard(() => listener.OnTriggerEnter(volume));
        }
    }

    private void DetectTriggers()
    {
        foreach (Collider detector in _detectors)
        {
            Vector3 centre = detector.Node.ToWorld(detector.Centre);
            foreach (Collider volume in _volumes)
            {
                if (volume == detector || !volume.Contains(centre))
                {
                    // Forgetting the volume here is what lets a later return be announced again.
                    detector.Inside.Remove(volume);
                }
                else if (detector.IsLive && !detector.Inside.Contains(volume))
                {
                    // Recorded before the listeners run: if one disables the detector, Track
                    // clears this entry too.
                    detector.Inside.Add(volume);
                    Announce(detector, volume);
                }
            }
        }
    }
}
