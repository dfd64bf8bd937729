/*
 * Links the static events of the map's stops to the pager, its scroll view and the start of a
 * level. OnCreate adds the handlers and OnDestroy takes them off again. Drags go to both the
 * scroll view and the pager, while presses and releases go to the pager alone.
 */
namespace Brimlet;

// A tap on a stop plays its level. A press or a drag there holds and moves the map as it would anywhere else.
public sealed partial class UIMap
{
    private ScrollView _mainScrollRect => _pager.View;

    private void ConnectStageButtons()
    {
        UIMapButtonStage.OnButtonStageClicked += ButtonStageOnClicked;
        UIMapButtonStage.OnPointerDownButton += _pager.OnPointerDown;
        UIMapButtonStage.OnPointerUpButton += _pager.OnPointerUp;
        UIMapButtonStage.OnBeginDragButton += BeginDragFromButton;
        UIMapButtonStage.OnDragButton += DragFromButton;
        UIMapButtonStage.OnEndDragButton += EndDragFromButton;
    }

    private void DisconnectStageButtons()
    {
        // The events are static, so a handler left on one would still be called after this map is
        // destroyed.
        UIMapButtonStage.OnButtonStageClicked -= ButtonStageOnClicked;
        UIMapButtonStage.OnPointerDownButton -= _pager.OnPointerDown;
        UIMapButtonStage.OnPointerUpButton -= _pager.OnPointerUp;
        UIMapButtonStage.OnBeginDragButton -= BeginDragFromButton;
        UIMapButtonStage.OnDragButton -= DragFromButton;
        UIMapButtonStage.OnEndDragButton -= EndDragFromButton;
    }

    /// <summary>
    /// HideMap runs its callback last, so the level loads only after the fade-out has ended.
    /// </summary>
    private void ButtonStageOnClicked(int stage) => HideMap(() => GameManager.Instance.LoadGamePlayScene(stage));

    private void BeginDragFromButton(Pointer pointer)
    {
        _mainScrollRect.OnBeginDrag(pointer);
        _pager.OnBeginDrag(pointer);
    }

    private void DragFromButton(Pointer pointer)
    {
        _mainScrollRect.OnDrag(pointer);
        _pager.OnDrag(pointer);
    }

    private void EndDragFromButton(Pointer pointer)
    {
        _mainScrollRect.OnEndDrag(pointer);
        _pager.OnEndDrag(pointer);
    }
}
