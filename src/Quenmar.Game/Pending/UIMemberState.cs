namespace Quenmar;

public sealed class UIMemberState : UIBase
{
}
