namespace Quenmar.Engine;

// The way to the world's interface.
public sealed partial class World
{
    public UiSystem UI => Service<UiSystem>();

    public InputState Input => Service<InputState>();
}
