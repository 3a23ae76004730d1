using Zenvale.Engine;
using Zenvale.Engine.Ui;
using Zenvale.Game.Core;

namespace Zenvale.Game.Services;

/// <summary>
/// Shows local notifications inside the game. Of those that fell due while the game was closed, only the latest
/// is shown, once the managers are up; the rest are forgotten. While the game runs, each one shows as it falls
/// due, one after another. The notice hides itself when its animation ends.
/// </summary>
public sealed class NotificationCentre : Component
{
    public static NotificationCentre? instance;

    public Node? NoticeObject;
    public UiText? NoticeEmoji;

    /// <summary>Shown in the emoji's place when the notification has none.</summary>
    public Node? NoticeIconObject;

    public UiText? NoticeTitle;
    public UiText? NoticeText;

    /// <summary>The last notice shown, for the screens and the tests.</summary>
    public NoticeContent LastShown = NoticeContent.None;

    private DateTimeOffset startedAt;
    private bool caughtUp;

    protected override void OnCreate() => Singleton.Register(ref instance, this);

    protected override void OnDestroyed() => Singleton.Release(ref instance, this);

    protected override void OnStart()
    {
        startedAt = Notifications.Now();
        Notifications.Initialize();
    }

    protected override void OnFrame()
    {
        if (GeneralManager.instance is not { IsActiveAndEnabled: true })
        {
            return;
        }

        if (!caughtUp)
        {
            caughtUp = true;
            ShowLatest(Notifications.TakeDue(startedAt));
            return;
        }

        if (NoticeObject is { ActiveSelf: true })
        {
            return;
        }

        // One at a time: any others already due follow when this notice has gone.
        var now = Notifications.Now();
        if (Notifications.AnyDue(now) && Notifications.TakeNextDue(now) is { } next)
        {
            Show(next);
        }
    }

    private void ShowLatest(List<ScheduledNotification> missed)
    {
        if (missed.Count > 0)
        {
            Show(missed[^1]);
        }
    }

    private void Show(ScheduledNotification notification)
    {
        var content = NoticeContent.Of(notification.Title, notification.Text);
        if (content.IsEmpty)
        {
            return;
        }

        LastShown = content;
        Log.Info("Notification: " + content.Title);
        if (NoticeEmoji != null)
        {
            NoticeEmoji.Text = content.Emoji;
            NoticeEmoji.Node.SetActive(content.Emoji.Length > 0);
        }

        NoticeIconObject?.SetActive(content.Emoji.Length == 0);
        if (NoticeTitle != null)
        {
            NoticeTitle.Text = content.Title;
        }

        if (NoticeText != null)
        {
            NoticeText.Text = content.Text;
            NoticeText.Node.SetActive(content.Text.Length > 0);
        }

        NoticeObject?.SetActive(false);
        NoticeObject?.SetActive(true);
    }
}
