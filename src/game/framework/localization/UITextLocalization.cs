namespace Brimlet;

/// <summary>Keeps a term in a label: the one it is given, or else the one on its node.</summary>
public sealed class UITextLocalization(string _termTranslate, Label? _normalText = null) : Component
{
    public void UpdateTextLocalize()
    {
        _normalText ??= Node.Find<Label>();
        if (_normalText is null)
        {
            Log.Error($"Khong tim thay text hoac text mesh tai ui element term {_termTranslate}");
            return;
        }

        _normalText.Text = Localization.GetLocalizationTerm(_termTranslate);
    }

    protected override void OnStart()
    {
        Localization.onLanguageChange += UpdateTextLocalize;
        UpdateTextLocalize();
    }

    protected override void OnDestroy() => Localization.onLanguageChange -= UpdateTextLocalize;
}
