/*
 * Runs a HeadlessRun's frames until a promise settles, then yields its value or its rejection's
 * message. Every way in ends at Settle, whose null means fulfilled.
 */
using Corvane.Core;

namespace Wobby.Testing;

/// <summary>Runs frames until a promise has settled, and insists on how.</summary>
static class Outcomes
{
    extension(HeadlessRun run)
    {
        public T ResultOf<T>(IPromise<T> promise)
        {
            T result = default!;
            run.Finish(promise.Then(value => result = value));
            return result;
        }

        public void Finish(IPromise promise) => Assert.Null(run.Settle(promise));

        /// <returns>The message of the rejection.</returns>
        public string FailureOf(IPromise promise) => Assert.IsAssignableFrom<Exception>(run.Settle(promise)).Message;

        // Then(null) only makes the typed promise an untyped one; a rejection still comes through
        // it.
        public string FailureOf<T>(IPromise<T> promise) => run.FailureOf(promise.Then(null));

        Exception? Settle(IPromise promise)
        {
            Exception? failure = null;
            // Hooked up before the frames run, so that the reason is caught whenever it comes.
            promise.Catch(reason => failure = reason);
            run.WaitUntil(() => promise.CurrentState != PromiseState.Pending);
            return failure;
        }
    }
}
