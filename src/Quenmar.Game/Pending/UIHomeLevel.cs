/*
 * Provides a distinct panel type with no state beyond that of UIBase.
 */
namespace Quenmar;

public sealed class UIHomeLevel : UIBase;
