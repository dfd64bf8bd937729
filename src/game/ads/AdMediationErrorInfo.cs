namespace Velkaro;

/// <summary>Why an ad did not load: the network and its code. Both are null when nothing was recorded.</summary>
public readonly record struct AdMediationErrorInfo(string? AdNetworkName, string? ErrorMessage);
