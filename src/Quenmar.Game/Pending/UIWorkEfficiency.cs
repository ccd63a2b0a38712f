/*
 * Adds a panel type that differs from UIBase only in its identity.
 */
namespace Quenmar;

public sealed class UIWorkEfficiency : UIBase;
