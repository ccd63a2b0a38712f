namespace Quenmar.Engine;

/// <summary>A way of drawing a picture, chosen by name; a grey one draws it without colour.</summary>
public sealed class UiMaterial(string name, bool grey)
{
    public string Name => name;

    public bool Grey => grey;

    public override string ToString() => name;
}
