using Zenvale.Content.Actors;
using Zenvale.Content.Cars;
using Zenvale.Content.Cockpit;
using Zenvale.Content.Core;
using Zenvale.Content.Drivers;
using Zenvale.Content.Race;
using Zenvale.Content.Scenes;
using Zenvale.Content.Texts;
using Zenvale.Engine;
using Zenvale.Engine.Audio;
using Zenvale.Engine.Physics;
using Zenvale.Engine.Ui;
using Zenvale.Game.Core;

namespace Zenvale.Content;

/// <summary>Puts the game together on an engine: its systems, scenes, templates and texts.</summary>
public static class ZenvaleGame
{
    /// <summary>Puts the game on a new engine; with <paramref name="sound"/> off it runs silent, as tests do, and
    /// with <paramref name="loopback"/> its sound is mixed into memory rather than played.</summary>
    public static GameEngine Create(EngineOptions options, bool sound = true, bool loopback = false)
    {
        // One game a process: a run that was never ended would keep its managers registered.
        if (GameEngine.Previous is { IsShutDown: false } previous)
        {
            Shutdown(previous);
        }

        var engine = new GameEngine(options);
        engine.Localization = GameTexts.Create(engine.Preferences);
        engine.AddSystem(sound ? AudioSystem.TryCreate(loopback) : new AudioSystem(AudioDevice.Silent()));
        engine.AddSystem(new UiSystem());
        engine.AddSystem(new PhysicsSystem());
        engine.Templates.Register(ManagerTemplate.Path, ManagerTemplate.Build);
        CarResources.Register(engine);
        TrafficCars.Register(engine);
        DriverTemplates.Register(engine);
        RaceTemplates.Register(engine);
        CockpitTemplate.Register(engine);
        engine.Scenes.Register(new SimpleScene(SceneNames.Transition, TransitionScene.Build));
        engine.Scenes.Register(new SimpleScene(SceneNames.Garage, GarageScene.Build));
        engine.Scenes.Register(new SimpleScene(SceneNames.FestivalZone, FreeDriveScene.Build));
        foreach (var race in RaceScene.All())
        {
            engine.Scenes.Register(race);
        }
        return engine;
    }

    /// <summary>The game starts in the transition scene, which brings the managers up.</summary>
    public static void Start(GameEngine engine) => engine.Scenes.Load(SceneNames.Transition);

    /// <summary>Ends a run: every node goes, and the next run in this process starts from nothing.</summary>
    public static void Shutdown(GameEngine engine)
    {
        engine.Shutdown();
        engine.GetSystem<AudioSystem>()?.Dispose();
        TransitionControl.FirstOpen = false;
    }
}
