namespace Velkaro;

/// <summary>For trying the win-streak bar: the space key plays its animation for that many wins.</summary>
public sealed class VKTestScript(UIConsecutiveWin bar, int wins) : Component
{
    protected override void OnFrame()
    {
        if (Touch.WasPressed(Key.Space))
        {
            bar.ShowWin(() => { }, wins);
        }
    }
}
