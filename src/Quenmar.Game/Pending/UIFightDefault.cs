/*
 * Defines a panel type that takes its whole behaviour from UIBase.
 */
namespace Quenmar;

public sealed class UIFightDefault : UIBase
{
}
