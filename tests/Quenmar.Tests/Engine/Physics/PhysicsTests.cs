/*
 * Checks ray casts and trigger entries against a real World, with shapes placed so that each
 * expected distance can be worked out by hand. Both tests build nodes under the world's root; the
 * trigger test advances time with Run, and a private listener on the mover counts what it hears.
 */
namespace Quenmar.Tests;

public sealed class PhysicsTests
{
    private static readonly Ray Northwards = new(new Vector3(0, 0, -10), Vector3.UnitZ);

    [Fact]
    public void Rays_hit_turned_and_scaled_shapes_nearest_first_and_only_live_ones_of_the_mask()
    {
        using var world = new World();
        // At scale 4 the ball reaches 2 units from its centre, so its near side is at z = 18, 28
        // from the ray's start at z = -10.
        SphereCollider ball = world.Root.AddChild(new Node { LocalPosition = new(0, 0, 20), LocalScale = new(4), Layer = 3 }).Add<SphereCollider>();
        // The quarter turn lays the box's 6-unit side along z, so its near face is at z = -3 and
        // the distance is 7. Unturned, it would be 9.5.
        BoxCollider box = world.Root.AddChild(new Node { LocalEulerAngles = new(0, 90, 0) }).Add(new BoxCollider { Size = new(6, 1, 1) });
        world.Root.AddChild("Beside", new Vector3(2, 0, 0)).Add<BoxCollider>();
        world.Root.AddChild("Behind", new Vector3(0, 0, -20)).Add<BoxCollider>();
        var hits = new List<RaycastHit>();

        world.Physics.RaycastAll(Northwards, hits);
        Assert.Equal([(box, 7), (ball, 28)], hits.Select(hit => (hit.Collider, Math.Round(hit.Distance, 3))));

        Assert.True(world.Physics.Raycast(Northwards, out RaycastHit masked, layerMask: 1 << 3));
        Assert.Same(ball, masked.Collider);
        box.Enabled = false;
        // The ball begins at 28, just out of reach, and the nearer box is switched off.
        Assert.False(world.Physics.Raycast(Northwards, out _, maxDistance: 27));
    }

    [Fact]
    public void A_mover_hears_of_a_volume_once_for_each_entry_and_again_after_being_parked()
    {
        using var world = new World();
        world.Root.AddChild(new Node { LocalScale = new(20) }).Add(new SphereCollider { IsTrigger = true });
        Node mover = world.Root.AddChild("Mover", new Vector3(11, 0, 0));
        mover.Add(new SphereCollider { DetectsTriggers = true });
        EntryCounter listener = mover.Add<EntryCounter>();

        // The volume reaches about 10 units from the centre and the mover about half a unit. So 9
        // enters, 0 stays inside without a second call, -11 leaves and -9 enters again.
        foreach ((int x, int entries) in new[] { (11, 0), (9, 1), (0, 1), (-11, 1), (-9, 2) })
        {
            mover.Position = new Vector3(x, 0, 0);
            world.Run(0.1f);
            Assert.Equal(entries, listener.Entries);
        }

        // The mover stays inside at -9. Switching it off must forget the volume, or the third
        // entry would not be heard.
        mover.SetActive(false);
        mover.SetActive(true);
        world.Run(0.1f);
        Assert.Equal(3, listener.Entries);
    }

    private sealed class EntryCounter : Component, ITriggerListener
    {
        public int Entries { get; private set; }

        public void OnTriggerEnter(Collider volume) => Entries++;
    }
}
