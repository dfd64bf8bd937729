/*
 * Photographs the older menu flow, then popups and panels that it opens by hand. Take starts one
 * game in the menu scene, taps its way into a level and shows each popup there through the popup
 * manager. TakePanels then builds the remaining panels itself and hangs them in the level's scene,
 * so it has to come after the level has loaded.
 */
namespace Brimlet.Tools;

/// <summary>The screens that the game's own flow never reaches.</summary>
public sealed class OlderShots : IShotList
{
    public void Take(Studio studio)
    {
        using var game = studio.Start(Saves.AtLevel(12).WithLives(3).InMenu());
        // The wait lets opening animations play out before the picture is taken.
        void Shoot(string name)
        {
            game.Wait(2);
            studio.Shoot(game, $"older-{name}");
        }

        game.WaitForFirstScreen();
        Shoot("home");
        // Nodes are tapped by name, and nameof turns the enum member into that name.
        game.Tap(nameof(VKEnumID.btn_add_more_coin));
        Shoot("home-gold");
        game.Tap("close");
        game.Tap(nameof(VKEnumID.btn_play_home));
        // The scene has to be switched before there is a level to wait for.
        game.WaitForSceneSwitch();
        game.WaitForLevel();

        VKEnumID[] popups =
            [VKEnumID.popup_play, VKEnumID.popup_pause_gameplay, VKEnumID.popup_progress, VKEnumID.popup_complete, VKEnumID.popup_more_life];
        foreach (var id in popups)
        {
            UIPopupManager.Instance.ShowPopup(id);
            game.Wait(0.4);
            // The picture is named after the id: popup_more_life gives older-popup-more-life.
            Shoot($"{id}".Replace('_', '-'));
            // Hidden at once, so that no popup is left in the next picture.
            UIPopupManager.Instance.HideAll(immediately: true);
        }

        TakePanels(game.World.Scenes.ActiveScene, Shoot);
    }

    private static void TakePanels(Node scene, Action<string> shoot)
    {
        // Puts the nodes on a canvas of their own and adds it to the scene before open runs, so
        // the panels are in the scene when they are told to show. The canvas is destroyed after
        // the shot, which leaves the scene clear for the next.
        void Show(string name, Action open, params Node[] nodes)
        {
            var canvas = new Node().With(new Canvas(CanvasOrder.Popups)).Add(nodes);
            scene.Add(canvas);
            open();
            shoot(name);
            canvas.DestroyNow();
        }

        var (lose, slideIn) = (new UILose(), new UIButtonLoseScreen("fail.give_up", Tone.Other, Tone.Stop));
        Show("lose", () =>
        {
            lose.ShowPanel();
            slideIn.SetHide();
            slideIn.ShowButton(null, slideIn.UpdateColor);
        }, lose, slideIn.At(0, -620));

        var outOfSpace = new UIOutOfSpaceRegionControl();
        Show("out-of-space", () => outOfSpace.ShowTheLoseScreen(() => { }, () => { }), outOfSpace);

        // The question is built with the dimmer, and both are handed to Show to be in the scene.
        var dimmer = new UIBGDimmer();
        var question = new UIPopupAreYouSure(dimmer);
        question.InitDataCallback(3, null);
        Show("are-you-sure", () => question.ShowPanel(), dimmer, question);

        // Sample figures put the three boosters in different states: selected, merely enabled, and
        // disabled.
        var (result, gold) = (new UIWinResultPanel(), new UIGoldGameplay());
        UIBooster[] boosters = [new(BoosterID.Hint), new(BoosterID.Shake), new(BoosterID.AddTime)];
        result.textGoldReward.Text = "50";
        gold.UpdateGoldData(1250);
        boosters[0].SetEnable(3, null);
        boosters[0].Select();
        boosters[1].SetEnable(1, null);
        boosters[2].SetDisable(20);
        Show("win-result", () => result.ShowPanel(),
            Kit.Box(Theme.Dim).Stretched(), result, gold.At(0, 720), Kit.Row(56, boosters.Select(booster => booster.Node)).At(0, -690));
    }
}
