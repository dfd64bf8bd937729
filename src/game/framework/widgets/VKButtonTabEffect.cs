namespace Velkaro;

/// <summary>The pose of a tab's graphic in one of its two states.</summary>
public sealed record VKButtonTabEffect(Vector3 Position, Vector3 LocalScale);
