namespace Zenvale.Engine.Audio;

/// <summary>Marks the node that hears: while enabled, the audio system places the listener at it.</summary>
public sealed class AudioListener : Component
{
    protected internal override void OnEnabled()
    {
        var system = Engine.GetSystem<AudioSystem>();
        if (system != null)
        {
            system.Listener = Node;
        }
    }

    protected internal override void OnDisabled()
    {
        var system = Engine.GetSystem<AudioSystem>();
        if (system != null && system.Listener == Node)
        {
            system.Listener = null;
        }
    }
}
