namespace Brimlet.Platform;

/// <summary>The second analytics service. It drops events until it has been started.</summary>
public interface ISessionAnalytics : IAnalytics
{
    void Start(string key, ReportingSwitches switches);

    void SetReportLocation(bool report);
}
