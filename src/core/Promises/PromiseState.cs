/*
 * Tells how far a promise has come; Pending, being zero, is the default.
 */
namespace Corvane.Core;

public enum PromiseState
{
    Pending,
    Resolved,
    Rejected,
}
