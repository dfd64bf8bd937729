namespace Brimlet.Tools;

public sealed partial class Driver
{
    /// <summary>Goes from the start of the game or the map to the daily challenge's calendar.</summary>
    public void OpenCalendar()
    {
        WaitForFirstScreen();
        Tap("Daily challenge");
        WaitUntil(() => Find("Trophy room") is not null);
    }
}
