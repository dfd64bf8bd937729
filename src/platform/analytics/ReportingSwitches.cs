/*
 * Carries three on-off choices into the start of session analytics.
 */
namespace Brimlet.Platform;

public readonly record struct ReportingSwitches(bool CrashReports, bool VerboseLog, bool Messaging);
