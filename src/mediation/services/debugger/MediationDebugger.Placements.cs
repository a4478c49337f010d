/*
 * Lets a tester hold and release the loads of single placements by id. The Change methods store a
 * state in the shared dictionary, and a load that awaits PassAsync waits there until the state is
 * no longer Pause. The lock covers the dictionary because tools may change it from another thread.
 */
namespace Kestrow.Mediation;

internal static partial class MediationDebugger
{
    /// <summary>The gates that hold back the full-screen loads of single placements in a test build.</summary>
    public static class PlacementRequestStateControl
    {
        private static readonly Lock Gate = new();
        private static readonly Dictionary<string, State> PlacementRequestStateDict = [];

        public enum State
        {
            Pause = 0,
            ResumeOnce = 1,
            ResumeForever = 2,
        }

        public static void ChangeToPauseState(string placementId) => Change(placementId, State.Pause);

        public static void ChangeToResumeState(string placementId, bool forever) =>
            Change(placementId, forever ? State.ResumeForever : State.ResumeOnce);

        public static bool IsPauseState(string placementId) => Is(placementId, State.Pause);

        public static bool IsResumeState(string placementId) => !IsPauseState(placementId);

        public static bool IsResumeOnceState(string placementId) => Is(placementId, State.ResumeOnce);

        /// <summary>Waits while a placement is paused, and closes a gate again that was opened for one load.</summary>
        public static async Task PassAsync(string placementId)
        {
            if (!Mediation.TestMode || !IsPauseState(placementId))
                return;

            await Wait.Until(() => IsResumeState(placementId));
            // After ResumeOnce the gate closes behind this load, and after ResumeForever it stays
            // open.
            if (IsResumeOnceState(placementId))
                ChangeToPauseState(placementId);
        }

        private static void Change(string placementId, State state)
        {
            lock (Gate)
                PlacementRequestStateDict[placementId] = state;
        }

        /// <summary>
        /// A placement that was never set matches no state, so it is not paused. Without the result
        /// of TryGetValue it would read as the default 0, which is Pause.
        /// </summary>
        private static bool Is(string placementId, State state)
        {
            lock (Gate)
                return PlacementRequestStateDict.TryGetValue(placementId, out var current) && current == state;
        }
    }
}
