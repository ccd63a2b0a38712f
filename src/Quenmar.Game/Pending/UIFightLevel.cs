/*
 * Sets this panel apart by type alone; UIBase supplies the behaviour.
 */
namespace Quenmar;

public sealed class UIFightLevel : UIBase
{
}
