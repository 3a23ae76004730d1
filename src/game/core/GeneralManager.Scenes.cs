using System.Collections;
using System.Globalization;
using SkiaSharp;
using Zenvale.Driving;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;
using Zenvale.Engine.Ui;
using Zenvale.Game.Menu;

namespace Zenvale.Game.Core;

/// <summary>Scene changes through the transition scene, arrivals and the loading screen.</summary>
public sealed partial class GeneralManager
{
    /// <summary>How fast the bar eases toward the real progress while loading, and to full once loaded, per second.</summary>
    private const float BarRateLoading = 22f;
    private const float BarRateLoaded = 6f;

    /// <summary>The bar snaps to full above this.</summary>
    private const float BarSnap = 0.98f;

    /// <summary>Seconds the loading screen stays after an arrival.</summary>
    private const float LoadingCloseDelay = 1f;

    /// <summary>Name of the scene last arrived at; "Transition" while a change is under way.</summary>
    public string LastSceneName = SceneNames.Transition;

    /// <summary>Scene requested by the last <see cref="OpenScene"/>.</summary>
    public string NextSceneName = "";

    /// <summary>The arrival or transition step has been done for the current scene.</summary>
    public bool SceneNameCheck;

    /// <summary>The scene load in progress or last finished.</summary>
    public SceneLoad? AsyncOperation;

    /// <summary>Smoothed progress shown by the loading bar, 0 to 1.</summary>
    public float LoadingProgress;

    public Node? LoadingCanvas;
    public UiImage? LoadingImage;
    public SKImage[] LoadingSprites = [];
    public UiImage? LoadingIcon;
    public UiText? LoadingText;

    /// <summary>Changes to the named scene through the transition scene, behind the loading screen.</summary>
    public void OpenScene(string SceneName)
    {
        SceneNameCheck = false;
        NextSceneName = SceneName;
        Engine.Scenes.KeepAcrossLoads(Node);
        LoadingCanvas?.SetActive(true);
        DrivingSettings.BehaviourPreset = 1;
        LoadingProgress = 0;

        // A slow-motion start that never ended must not follow the player into the next scene.
        Time.Scale = 1f;
        if (Engine.Scenes.Active.Name == SceneNames.Transition)
        {
            StartRoutine(LoadScene());
        }
        else
        {
            Engine.Scenes.Load(SceneNames.Transition);
        }
    }

    /// <summary>Waits one frame, then starts loading <see cref="NextSceneName"/> while the transition scene shows.</summary>
    public IEnumerator LoadScene()
    {
        yield return null;
        AsyncOperation = Engine.Scenes.LoadAsync(NextSceneName);
    }

    public void LoadingCanvasClose() => LoadingCanvas?.SetActive(false);

    private void Arrive()
    {
        SceneNameCheck = true;
        Engine.Scenes.MoveToActive(Node);
        Schedule(LoadingCanvasClose, LoadingCloseDelay);
        if (Engine.Scenes.Active.FindComponent<MenuControl>(includeInactive: true) != null)
        {
            RunGarageShortcut();
            isMenu = true;
        }
        else
        {
            isMenu = false;
            DrivingSettings.MobileControls = true;
        }

        LastSceneName = Engine.Scenes.Active.Name;
    }

    private void PassTransition()
    {
        SceneNameCheck = true;
        if (LoadingImage != null && LoadingSprites.Length > 0)
        {
            LoadingImage.Picture = LoadingSprites[Rng.Range(0, LoadingSprites.Length)];
        }

        OpenScene(NextSceneName);
        LastSceneName = SceneNames.Transition;
        if (SoundControl.instance is { } sound)
        {
            sound.SpeakersActive = false;
            sound.FirstSpeakerConnect = false;
        }
    }

    /// <summary>
    /// While the loading screen still covers a scene that has arrived, the pictures made for it are painted each
    /// frame, seen or not, so that none is painted on the frame it first comes into sight during play.
    /// </summary>
    private void PrepareBehindLoadingScreen()
    {
        if (SceneNameCheck && LastSceneName != SceneNames.Transition && LoadingCanvas is { ActiveSelf: true })
        {
            Engine.GetSystem<Renderer3D>()?.PrepareWaitingPictures();
        }
    }

    private void UpdateLoadingBar()
    {
        if (LoadingProgress == 1f)
        {
            return;
        }

        var dt = Time.DeltaTime;
        if (AsyncOperation is { IsDone: true })
        {
            LoadingProgress += (1f - LoadingProgress) * Math.Clamp(dt * BarRateLoaded, 0f, 1f);
        }
        else if (AsyncOperation != null)
        {
            LoadingProgress += (AsyncOperation.Progress - LoadingProgress) * Math.Clamp(dt * BarRateLoading, 0f, 1f);
        }

        if (LoadingProgress > BarSnap)
        {
            LoadingProgress = 1f;
        }

        if (LoadingText != null)
        {
            LoadingText.Text = "%" + ((int)(LoadingProgress * 100)).ToString(CultureInfo.InvariantCulture);
        }

        if (LoadingIcon != null)
        {
            LoadingIcon.FillAmount = LoadingProgress;
        }
    }
}
