/*
 * Pairs a name with an ID; equal pairs compare as equal.
 */
namespace Brimlet;

public readonly record struct UserInfo(string Name, string ID);
