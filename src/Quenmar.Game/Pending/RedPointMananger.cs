/*
 * Gives the generic Manager base its own type, and adds no members.
 */
namespace Quenmar;

public sealed class RedPointMananger : Manager<RedPointMananger>;
