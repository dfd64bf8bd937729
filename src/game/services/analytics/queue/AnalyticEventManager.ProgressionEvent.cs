/*
 * Queues level wins and the opportunities to show an ad, with the win's values built by the same
 * ApplicationManager methods that the direct events use.
 */
namespace Brimlet;

public sealed partial class AnalyticEventManager
{
    public static class ProgressionEvent
    {
        public static void LogEventLevelWin(int level, ApplicationManager.SubStageDataAnalytics data)
        {
            if (level < ApplicationManager.NamedLevels)
            {
                Queue($"level_{level}_win", ApplicationManager.NamedWinParameters(level, data));
            }

            // Joins the queue only when the connectivity probe answers, so it comes after the
            // named win. Level 49 queues both events, level 50 this one alone.
            QueueWithConnectivity(AnalyticEventID.EVENT_PROGRESSION_LEVEL_WIN, ApplicationManager.WinParameters(level, data));
        }

        /// <param name="format">"fs" for an interstitial, "rv" for a rewarded video.</param>
        public static void LogEventAdOpportunity(string format) =>
            Queue(AnalyticEventID.EVENT_PROGRESSION_AD_OPPORTUNITY, ("ad_format", format));

        public static void LogEventAdOpportunityFailed(string format, AdMediationErrorInfo error) =>
            Queue(AnalyticEventID.EVENT_PROGRESSION_AD_OPPORTUNITY_FAILED, ApplicationManager.AdFailureParameters(format, error));
    }
}
