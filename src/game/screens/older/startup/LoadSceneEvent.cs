namespace Brimlet;

/// <summary>A scene has begun to load, or has finished.</summary>
public readonly record struct LoadSceneEvent(string levelName, bool isCompleted)
{
    public void Trigger() => EventManager.TriggerEvent(this);
}
