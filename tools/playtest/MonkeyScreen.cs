using System.Numerics;
using Zenvale.Engine;
using Zenvale.Engine.Ui;
using Zenvale.Game.Core;
using Zenvale.Game.Race;
using Zenvale.Game.Services;

namespace Zenvale.Playtest;

/// <summary>What the monkey sees of the screen: the controls a finger could press now, the surfaces it could drag,
/// and whether the game is in a state that may rightly offer nothing to press for a while.</summary>
public sealed class MonkeyScreen(GameDriver game)
{
    public readonly record struct Target(Node Node, Vector2 Pixel);

    /// <summary>Visible, interactable controls that a press at their centre would reach.</summary>
    public List<Target> Tappable()
    {
        var found = new List<Target>();
        foreach (var node in VisibleNodes())
        {
            if (node.Get<Selectable>() is { Interactable: true } && Reaches(node, out var pixel))
            {
                found.Add(new Target(node, pixel));
            }
        }

        return found;
    }

    /// <summary>Visible lists, sliders, cards and pieces that follow a dragging finger.</summary>
    public List<Target> Draggable()
    {
        var found = new List<Target>();
        foreach (var node in VisibleNodes())
        {
            if (node.Components.Any(c => c is IDrag or IBeginDrag) && Reaches(node, out var pixel))
            {
                found.Add(new Target(node, pixel));
            }
        }

        return found;
    }

    /// <summary>The race being driven, while its scene is the active one.</summary>
    public GameControl? Race =>
        GameControl.instance is { } race && race.Node.Scene == game.Engine.Scenes.Active && !race.Node.IsDestroyed
            ? race
            : null;

    public bool Loading =>
        game.SceneName == SceneNames.Transition ||
        GeneralManager.instance?.LoadingCanvas is { ActiveInHierarchy: true };

    public bool AdShowing => AdService()?.IsShowing == true;

    /// <summary>Loading, an advertisement and a race's own phases until its results may show nothing to press.
    /// </summary>
    public bool MayOfferNothing =>
        Loading || AdShowing || Race is { Current_RaceStatus: < GameControl.RaceStatus.RaceClose };

    private LocalAdService? AdService()
    {
        foreach (var scene in game.Engine.Scenes.LiveScenes())
        {
            if (scene.FindComponent<LocalAdService>(includeInactive: true) is { } service)
            {
                return service;
            }
        }

        return null;
    }

    private IEnumerable<Node> VisibleNodes()
    {
        foreach (var scene in game.Engine.Scenes.LiveScenes().ToList())
        {
            foreach (var node in scene.AllNodes())
            {
                if (node.ActiveInHierarchy && game.Ui.IsVisible(node))
                {
                    yield return node;
                }
            }
        }
    }

    /// <summary>Whether a press at the node's centre lands on it or on something inside it.</summary>
    private bool Reaches(Node node, out Vector2 pixel)
    {
        pixel = game.Ui.PixelCentre(node);
        for (var hit = game.Ui.ControlAt(pixel); hit != null; hit = hit.Parent)
        {
            if (hit == node)
            {
                return true;
            }
        }

        return false;
    }
}
