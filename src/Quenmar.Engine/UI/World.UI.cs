namespace Quenmar.Engine;

public sealed partial class World
{
    public UiSystem UI => Service<UiSystem>();

    public InputState Input => Service<InputState>();
}
