namespace Brimlet;

/// <summary>Lets listeners of any event type share one list.</summary>
public interface EventListenerBase;
