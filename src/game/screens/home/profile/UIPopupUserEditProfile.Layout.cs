/*
 * Builds the popup's content, in which the name field and the error line are kept as fields
 * because the handlers read and change them.
 */
namespace Brimlet;

public sealed partial class UIPopupUserEditProfile
{
    private readonly TextField _inputName = Kit.Field(620, 130).Named("Name field");
    /// <summary>
    /// OnBeginShow disables it, so an error from the last visit is not shown again.
    /// </summary>
    private readonly Label _txtError = Kit.Text(size: Theme.SmallSize).Tinted(Theme.Shade(Theme.Stop));

    protected override Node Layout() =>
        Kit.Dialog("profile.title", onClose: OnBackClick,
            Kit.Picture("ui/profile", 280),
            Kit.Text("profile.text"),
            Kit.Column(12,
                Kit.Row(24,
                    _inputName,
                    Kit.Button(Kit.Picture("ui/dice", 92), Tone.Other, OnRandomNameClick, 136, 140).Named("Random name")),
                _txtError),
            Kit.Button("profile.save", Tone.Go, OnConfirmClick));
}
