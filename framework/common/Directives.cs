/*
 * Holds a debug constant, whose value is compiled into its users.
 */
namespace Trelon.Core;

public static class Directives
{
    public const bool Debug = true;
}
