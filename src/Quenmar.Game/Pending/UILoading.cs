/*
 * Supplies a panel type whose members are those of UIBase.
 */
namespace Quenmar;

public sealed class UILoading : UIBase
{
}
