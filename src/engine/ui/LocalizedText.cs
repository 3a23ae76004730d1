namespace Zenvale.Engine.Ui;

/// <summary>Keeps a text in the player's language: it looks its key up when shown and when the language changes.</summary>
public sealed class LocalizedText : Component
{
    public string Key { get; set; } = "";

    public UiText? Target { get; set; }

    protected internal override void OnEnabled()
    {
        Refresh();
        if (Engine.Localization != null)
        {
            Engine.Localization.LanguageChanged += Refresh;
        }
    }

    protected internal override void OnDisabled()
    {
        if (Engine.Localization != null)
        {
            Engine.Localization.LanguageChanged -= Refresh;
        }
    }

    public void Refresh()
    {
        var target = Target ?? Node.Get<UiText>();
        if (target != null && Key.Length > 0)
        {
            target.Text = Engine.Localization?.Get(Key) ?? Key;
        }
    }
}
