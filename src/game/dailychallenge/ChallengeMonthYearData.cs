/*
 * Compares by value, so equal year and month find one dictionary entry.
 */
namespace Brimlet;

public readonly record struct ChallengeMonthYearData(int Year, int Month);
