namespace Brimlet;

/// <summary>Hands the fingers on from the app flow to the level and its lessons.</summary>
public sealed class CallBackManager
{
    public Action<Finger>? onFingerDown;
    public Action<Finger>? onFingerUp;
    public Action<Finger>? onFingerUpdate;

    public void ResetCallBack() => onFingerDown = onFingerUp = onFingerUpdate = null;
}
