using System.Text.RegularExpressions;

namespace Brimlet;

/// <summary>Lets the player choose the name for the map and the rankings. "onConfirm" runs once a name is accepted.</summary>
public sealed partial class UIPopupUserEditProfile() : UIPopupBase(VKEnumID.popup_user_edit_profile)
{
    private const int _minCharacter = 4;

    /// <summary>The longest of the built-in names just fits.</summary>
    private const int _maxCharacter = 10;

    private static readonly string[] _listRandomName =
    [
        "AngryKitty", "ChonkyCat", "Meatball", "Spaghetti", "DrMouse", "Cheesecake", "MrsPerfect", "MrPerfect", "DorkyCat", "ApplePie",
        "Papaya", "Fluffy", "Senorita", "Senor", "KittenPaw", "CutiePie", "Beefsteak", "BlackBunny", "PinkBunny", "MrCarrot",
        "Hangry", "Cheeseball", "SugarPuppy", "Dogzilla", "Pancake", "TapFurious", "LazyFinger", "SugarKitty",
    ];

    private Action? _onConfirm;

    public enum EStringNameErrorStatus
    {
        None,
        MinSize,
        Censored,
        Empty,
    }

    public WordCensor WordCensor { get; } = new(SOWordFilterInfo.Load());

    // Marks count as letters: Hindi and Thai cannot spell a name without them.
    [GeneratedRegex(@"[^\p{L}\p{M}\p{Nd}_]")]
    private static partial Regex _nameRegex { get; }

    public override void ShowPanel(float time, Dictionary<string, object> data, Ease type)
    {
        base.ShowPanel(time, data, type);
        _onConfirm = data.Get("onConfirm", _onConfirm);
    }

    public void SetErrorText(bool isError, EStringNameErrorStatus errorStatus)
    {
        var key = errorStatus switch
        {
            EStringNameErrorStatus.MinSize => "profile.short",
            EStringNameErrorStatus.Censored => "profile.censored",
            EStringNameErrorStatus.Empty => "profile.empty",
            _ => null,
        };
        if (key is not null)
        {
            _txtError.Localize(key, _minCharacter);
        }

        _txtError.Enabled = isError;
    }

    public void OnRandomNameClick() => _inputName.Text = _listRandomName[Rng.Range(0, _listRandomName.Length)];

    public void OnBackClick() => Hide();

    public void OnInputStringChanged(string inputString)
    {
        var name = WithoutRefused(inputString);
        name = name[..Math.Min(name.Length, _maxCharacter)];

        // Writing the same text again would send the caret to its end.
        if (name != _inputName.Text)
        {
            _inputName.Text = name;
        }
    }

    public void OnConfirmClick()
    {
        if (FilterName())
        {
            DailyChallengeManager.Instance.UpdateUserName(_inputName.Text);
            _onConfirm?.Invoke();
            Hide();
        }
        else
        {
            // Enter and the button both take the keyboard away, and the player has more to type.
            _inputName.Focus();
        }
    }

    /// <summary>Whether the name is long enough. If not, the error line says so.</summary>
    public bool FilterName()
    {
        var length = _inputName.Text.Length;
        if (length < _minCharacter)
        {
            SetErrorText(true, length == 0 ? EStringNameErrorStatus.Empty : EStringNameErrorStatus.MinSize);
        }

        return length >= _minCharacter;
    }

    public void OnGetCensoredResult(bool isValid, string censoredString)
    {
        if (isValid)
        {
            SetErrorText(false, EStringNameErrorStatus.None);
            return;
        }

        _inputName.Text = censoredString;
        if (censoredString != "")
        {
            SetErrorText(true, EStringNameErrorStatus.Censored);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The field drops what a name may not hold before it replaces a selection with it; the handler cuts to the length.
        _inputName.Filter = WithoutRefused;
        _inputName.Changed += OnInputStringChanged;
        _inputName.Submitted += OnConfirmClick;
    }

    protected override void OnBeginShow()
    {
        SetErrorText(false, EStringNameErrorStatus.None);
        _inputName.Text = GameStorage.Data.UserInfoName;
    }

    protected override void OnEndShow() => _inputName.Focus();

    private static string WithoutRefused(string text) => _nameRegex.Replace(text, "");
}
