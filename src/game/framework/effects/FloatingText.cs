namespace Velkaro;

/// <summary>Short messages that float up the middle of the screen and fade.</summary>
public sealed class FloatingText : VKDontDestroyOnLoad<FloatingText>
{
    private const int ToastCount = 4;
    private const float ToastTime = 1.6f;
    private const string PlayTrigger = "play";
    private readonly Queue<Label> _queueShow = [];
    private List<ToastElement> _listToast = [];

    /// <summary>The text is dropped when every toast is busy.</summary>
    public void ShowText(string text, float speed)
    {
        if (_listToast.Find(toast => !toast._text.Active) is var (label, animator))
        {
            (label.Active, label.Text, animator.Speed) = (true, text, speed);
            animator.SetTrigger(PlayTrigger);
            _queueShow.Enqueue(label);
        }
    }

    /// <summary>Frees the oldest toast. Each toast's animation calls this at its end.</summary>
    public void Close()
    {
        if (_queueShow.TryDequeue(out var oldest))
        {
            oldest.Active = false;
        }
    }

    /// <summary>Pairs every animator under this node with the first label under it.</summary>
    public void AutoGetList() =>
        _listToast = [.. Node.FindAll<Animator>().Select(animator => new ToastElement(animator.Node.FindAll<Label>().First(), animator))];

    protected override void OnAttach() => AutoGetList();

    protected override Node Layout()
    {
        var clips = new ClipSet(new Clip(PlayTrigger, ToastTime) { OnEnd = Close }
            .Track((node, y) => node.At(0, y), (0, 0), (ToastTime, 260))
            .Track((node, alpha) => node.Grouped().Alpha = alpha, (0, 0), (0.1f, 1), (ToastTime - 0.4f, 1), (ToastTime, 0)));
        return new Node().With(new Canvas(CanvasOrder.Toasts)).Add(
            Enumerable.Range(0, ToastCount).Select(_ => new Animator(clips).Holding(Kit.Title(size: 68, width: 980).Hidden()).Node));
    }
}
