/*
 * Declares a panel whose state and behaviour come from UIBase.
 */
namespace Quenmar;

public sealed class UIFiveStar : UIBase
{
}
