/*
 * Declares a separate panel type on top of UIBase, with no added state.
 */
namespace Quenmar;

public sealed class UITrain : UIBase
{
}
