/*
 * Distinguishes this panel by type and adds nothing to UIBase.
 */
namespace Quenmar;

public sealed class UIFightWine : UIBase
{
}
