/*
 * Turns blob shadows, lines and particles into quads that share one batch and one texture atlas.
 * DrawBlobs and DrawParticlesAndLines each walk the scene's contents, skip blobs and emitters out
 * of view, queue quads through the Add methods and end with a flush under the view's matrix. A
 * quad is given by its centre and two half-axes, so sizes are halved before they are queued.
 * Colours pass through Premultiplied on the way.
 */
namespace Quenmar.Desktop;

/// <summary>Draws the flat things of a scene: blob shadows, lines and particles.</summary>
internal sealed class EffectsPass(Gpu gpu)
{
    /// <summary>
    /// Blobs lie at this height, and particles are kept from sinking below it.
    /// </summary>
    private const float BlobHeight = 0.14f;
    private const float EmitterReach = 25f;

    /// <summary>Anything wider is landscape, whose box says nothing of where it meets the ground.</summary>
    private const float WidestStandingThing = 36f;

    private static readonly Colour ShadowTint = new(0.16f, 0.11f, 0.2f);

    private readonly QuadBatch _quads = new(gpu);
    private readonly uint _atlas = ParticleAtlas.Create(gpu.GL);

    /// <param name="hasShadowMap">Without one, the things that would be in it get blobs as well.</param>
    public void DrawBlobs(SceneContents contents, in View view, Quaternion sun, bool hasShadowMap)
    {
        Vector3 sunward = Vector3.Transform(Vector3.UnitZ, sun).Flat();
        foreach (BlobShadow blob in contents.Blobs)
        {
            // The length of the transformed X axis is the node's scale: radius 1 at scale 2 gives
            // 2.6. The view test takes twice that, since the quad's corner at 1.41 radii and the
            // shift of 0.35 both reach past the radius.
            float radius = blob.Radius * Vector3.TransformNormal(Vector3.UnitX, blob.Node.WorldMatrix).Length() * 1.3f;
            if (view.Sees(blob.Node.Position, radius * 2f))
                AddBlob(blob.Node.Position + sunward * (radius * 0.35f), new Vector3(radius), 0.4f);
        }

        if (!hasShadowMap)
        {
            foreach ((MeshView mesh, _, Bounds bounds) in contents.Meshes)
            {
                // The blob's half-axes are 0.62 of the full size, so a box 2 wide gets a quad 2.48
                // wide. The shift grows with height only up to 8, or a tower's blob would slide
                // far from its foot.
                Vector3 size = bounds.Size;
                if (mesh.CastsShadow && bounds.Min.Y < 0.5f && MathF.Max(size.X, size.Z) < WidestStandingThing && view.Sees(bounds))
                    AddBlob(bounds.Centre + sunward * (MathF.Min(size.Y, 8f) * 0.35f), size * 0.62f, 0.34f);
            }
        }

        _quads.Flush(_atlas, view.Matrix);
    }

    public void DrawParticlesAndLines(SceneContents contents, in View view, Vector3 light)
    {
        foreach (LineView line in contents.Lines)
            AddLine(line, view);
        foreach (ParticleEmitter emitter in contents.Emitters)
        {
            // Particles drift away from their emitter, hence the wide margin. Glowing ones give
            // their own light, so the scene's light doesn't tint them.
            if (view.Sees(emitter.Node.Position, EmitterReach + emitter.Style.Area.Length()))
                AddParticles(emitter, view, emitter.Style.Glow > 0f ? Colour.White : new Colour(light.X, light.Y, light.Z));
        }

        _quads.Flush(_atlas, view.Matrix);
    }

    /// <summary>
    /// Under premultiplied blending, glow lowers only the alpha that hides the background: at 0 the
    /// quad covers as usual, at 1 it purely adds light.
    /// </summary>
    private static uint Premultiplied(Colour colour, float glow = 0f) =>
        colour.Shade(colour.A).WithAlpha(colour.A * (1f - glow)).Pack();

    /// <summary>
    /// The height of the centre and of the reach is ignored, so callers may pass a box's centre and
    /// size as they are.
    /// </summary>
    private void AddBlob(Vector3 centre, Vector3 reach, float strength) => _quads.Add(
        centre with { Y = BlobHeight }, Vector3.UnitX * reach.X, Vector3.UnitZ * reach.Z, ParticleAtlas.Blob,
        Premultiplied(ShadowTint.WithAlpha(strength)));

    private void AddLine(LineView line, in View view)
    {
        for (int i = 1; i < line.Points.Count; i++)
        {
            // Half the segment, so that stepping back by it from the end point gives the middle.
            // Crossing it with the view direction turns the strip's width to face the camera.
            Vector3 along = (line.Points[i] - line.Points[i - 1]) / 2f;
            Vector3 across = Vector3.Cross(along, view.Forward).Normalized() * (line.Width / 2f);
            _quads.Add(line.Points[i] - along, across, along, ParticleAtlas.Solid, Premultiplied(line.Colour));
        }
    }

    private void AddParticles(ParticleEmitter emitter, in View view, Colour light)
    {
        ParticleStyle style = emitter.Style;
        // Particles that follow the node are placed relative to it, the others in world space.
        Vector3 anchor = style.FollowsNode ? emitter.Node.Position : Vector3.Zero;
        (Vector3 right, Vector3 up) = style.Flat ? (Vector3.UnitX, Vector3.UnitZ) : (view.Right, view.Up);
        float scale = emitter.Scale;
        foreach (Particle particle in emitter.CatchUp())
        {
            float age = (float)(emitter.Time - particle.Birth), half = particle.SizeAt(age, style) / 2f;
            Vector3 position = anchor + particle.PositionAt(age, style, scale);
            position.Y = MathF.Max(position.Y, BlobHeight);
            float angle = (particle.Angle + particle.Spin * age) * Maths.Deg2Rad;
            if (style.Shape == ParticleShape.Spark)
            {
                Vector3 velocity = particle.VelocityAt(age, style, scale);
                // Turns the quad's up axis along the motion as seen on screen: a spark flying
                // right gets -90 degrees, which carries up onto right.
                angle = MathF.Atan2(-Vector3.Dot(velocity, right), Vector3.Dot(velocity, up));
            }

            // Drawn a little nearer than it is, a particle doesn't cut into the thing that it comes from.
            if (!style.Flat)
                position -= view.Forward * half;
            (float sin, float cos) = MathF.SinCos(angle);
            _quads.Add(
                position, (right * cos + up * sin) * half, (up * cos - right * sin) * half, ParticleAtlas.Of(style.Shape),
                Premultiplied(particle.ColourAt(age, style) * light, style.Glow));
        }
    }
}
