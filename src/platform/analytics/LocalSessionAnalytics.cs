using System.Text.Json.Nodes;

namespace Brimlet.Platform;

/// <summary>It notes its switches, and gathers nothing on their account: no location is ever read.</summary>
public sealed class LocalSessionAnalytics(Journal journal) : JournalAnalytics(journal), ISessionAnalytics
{
    private volatile bool _started;

    protected override bool IsRecording => _started;

    public void Start(string key, ReportingSwitches switches)
    {
        _started = key != "";
        Note(new JsonObject
        {
            ["session"] = key,
            ["crashReports"] = switches.CrashReports,
            ["verboseLog"] = switches.VerboseLog,
            ["messaging"] = switches.Messaging,
        });
    }

    public void SetReportLocation(bool report) => Note(new JsonObject { ["reportLocation"] = report });
}
