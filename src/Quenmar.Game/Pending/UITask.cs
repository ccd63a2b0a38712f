/*
 * Identifies a panel by type, leaving its behaviour to UIBase.
 */
namespace Quenmar;

public sealed class UITask : UIBase;
