/*
 * Says how a set node changes its variable; flags take only Assign.
 */
namespace Emberkite.Story.Model;

internal enum SetOperation
{
    Assign,
    Add,
    Subtract,
}
