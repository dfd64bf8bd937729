/*
 * Stages the scene behind the victory panel. Show brings in the boatman and the panel, ShowPet
 * starts a routine that lines up the animals and reveals them in turn, and Hide sends them all
 * away. After Hide the object stays active until the panel has reported that it is hidden and two
 * more seconds have passed. Show cancels both of those steps, so the scene can be opened again in
 * between.
 */
namespace Brimlet;

/// <summary>The boatman and a row of the last board's animals, posing behind the victory panel. It belongs on a canvas.</summary>
public sealed class VictoryPoseController(UIVictory _victoryPanel) : Component
{
    private const int MostAnimals = 7;
    private const float AnimalScale = 25;
    private const float unitDistanceLength = 140;
    private const float PauseBeforeAnimals = 1;
    private const float PauseBetweenAnimals = 0.25f;
    private const float LingerTime = 2;

    private readonly UIVictoryNoah _noah = new();
    private readonly Node _petHolder = new Node("Animals").At(0, -660).Scaled(1.2f);
    private readonly List<PetController> _listPetSprites = [];
    private Tween? _leaving;

    public Action? onAnimalShowUp { get; set; }

    public Action? onNoahCompletedShowUp { get; set; }

    public bool isHide { get; private set; } = true;

    /// <summary>Completes when the boatman has grown in.</summary>
    public void Show(Action? onComplete = null)
    {
        // An earlier exit may be at either of two stages, the timer already running or the
        // callback still waiting to start it. Both must go, or the new showing would be switched
        // off.
        _leaving?.Cancel();
        _victoryPanel.onUIHideCompleted = null;
        (Active, _petHolder.Active, isHide) = (true, false, false);
        _noah.ResetTrigger();
        _noah.ResetAlpha();
        _noah.ShowVictoryPose(() =>
        {
            onNoahCompletedShowUp?.Invoke();
            onComplete?.Invoke();
        });
        _victoryPanel.ShowPanel();
    }

    /// <summary>Lets the animals pop up one by one, from left to right.</summary>
    public void ShowPet(Action? onCompleted = null) => StartRoutine(Parade(onCompleted));

    /// <summary>Completes when all have faded. A pose that is hidden already does nothing.</summary>
    public void Hide(Action? onComplete = null)
    {
        // This path leaves onComplete uncalled, so a caller can't count on it when the pose is
        // already hidden.
        if (isHide)
        {
            return;
        }

        isHide = true;
        StopAllRoutines();
        _noah.HideVictoryPose(onComplete);
        // Each animal despawns when its own hiding ends. The list is emptied at once, so a later
        // LineUp doesn't despawn the same animals again.
        _listPetSprites.ForEach(pet => pet.Hide(pet.Despawn));
        _listPetSprites.Clear();
        _victoryPanel.onUIHideCompleted = () => _leaving = Tween.After(Node, LingerTime, () => Active = false);
    }

    public void HideCoffeti() => _noah.HideRainCoffeti();

    protected override Node Layout() => Kit.Layer(_noah, _petHolder).Hidden();

    private IEnumerator<Wait> Parade(Action? onCompleted)
    {
        yield return Wait.Seconds(PauseBeforeAnimals);
        _petHolder.Active = true;
        var dance = ThemeUtils.Instance.GetAnimatorEndGame();
        LineUp();
        // Walks a copy, because each pause hands control back and the list may be changed before
        // the loop goes on.
        foreach (var pet in _listPetSprites.ToArray())
        {
            pet.Active = true;
            pet.Node.BringToFront();
            pet.PlayAppearAniamtion();
            _listPetSprites.ForEach(other => other.ResetAnimationStage(dance));
            onAnimalShowUp?.Invoke();
            yield return Wait.Seconds(PauseBetweenAnimals);
        }

        onCompleted?.Invoke();
    }

    private void LineUp()
    {
        _listPetSprites.ForEach(pet => pet.Despawn());
        _listPetSprites.Clear();
        var theme = ThemeUtils.Instance;
        // Take comes before OfType, so an ID whose prefab isn't a PetController uses up one of the
        // seven places, while Index counts only those that remain.
        foreach (var (index, template) in theme.ListCellID.Take(MostAnimals).Select(theme.GetPrefab).OfType<PetController>().Index())
        {
            var pet = template.Spawn(_petHolder).Hidden().Scaled(AnimalScale);
            pet.SortingOrder = BoatController.GetFixxedIndexAtIndex(index);
            // The sorting order doubles as the place in the row: a value of 2 puts the animal 280
            // units along X from the holder.
            pet.Node.Position = _petHolder.Position + (Vector3.UnitX * unitDistanceLength * pet.SortingOrder);
            _listPetSprites.Add(pet);
        }

        // The slots needn't come in order, so sorting by them is what makes Parade go from left to
        // right.
        _listPetSprites.Sort((left, right) => left.SortingOrder - right.SortingOrder);
    }
}
