/*
 * Lays out one sheet with a cell for each value of ParticleShape, each built on demand by
 * Fountain.
 */
namespace Quenmar.Playtest;

/// <summary>Every particle shape, for choosing among them.</summary>
public sealed class ParticlePictures : IPictureGroup
{
    public void Take(Studio studio) => studio.Sheet(
        "ParticleShapes", new SheetLayout { Columns = 7, CellSize = 160, ViewSize = 5f },
        Enum.GetValues<ParticleShape>().Select(shape => (shape.ToString(), (Func<Node>)(() => Fountain(shape)))));

    /// <summary>
    /// Just the shape differs from cell to cell; the other settings are fixed, so the shapes can be
    /// compared fairly.
    /// </summary>
    private static Node Fountain(ParticleShape shape)
    {
        var node = new Node();
        node.Add(new ParticleEmitter(new ParticleStyle
        {
            Shape = shape,
            Rate = 6f,
            Life = 1.5f,
            Speed = (4f, 6f),
            Cone = 35f,
            Size = (1.2f, 2f),
            Colour = Colour.Hex(0xc0493a),
        }));
        return node;
    }
}
