/*
 * Puts one advertisement on screen and takes it off again. Show calls Open, which resets the
 * countdown and picks a sponsor page; OnFrame then lowers SecondsLeft and calls ShowCountdown
 * until the time is up. The screen stays until UI_AdClose, which clears the shared state at once
 * and leaves the unit's events to the queue.
 */
using System.Globalization;
using Zenvale.Engine;

namespace Zenvale.Game.Services;

/// <summary>The advertisement on screen: the sponsor, the countdown to the reward and the close button.</summary>
public sealed partial class LocalAdService
{
    /// <summary>The close button: before the end it gives up the reward.</summary>
    public void UI_AdClose()
    {
        if (!IsShowing || shown is not { } unit)
        {
            return;
        }

        IsShowing = false;
        shown = null;
        ShownSponsor = -1;
        AdCanvas?.SetActive(false);
        // The local unit keeps the events reachable, since shown is already null when the queue
        // runs them.
        Later(() => unit.Events.Hidden?.Invoke());
        Later(() => unit.Events.RevenuePaid?.Invoke());
    }

    private void Open(Unit unit)
    {
        shown = unit;
        IsShowing = true;
        Finished = false;
        SecondsLeft = AdSeconds;
        // Three pages take turns as 0, 1, 2, 0; without pages the remainder would divide by zero.
        ShownSponsor = Sponsor_Pages.Length > 0 ? nextSponsor % Sponsor_Pages.Length : -1;
        nextSponsor++;
        for (var i = 0; i < Sponsor_Pages.Length; i++)
        {
            Sponsor_Pages[i].SetActive(i == ShownSponsor);
        }

        AdCanvas?.SetActive(true);
        ShowCountdown();
    }

    private void ShowCountdown()
    {
        var rewarded = shown?.Rewarded == true;
        if (Countdown_Text != null)
        {
            // Rounding up shows 4.2 seconds as 5 and 0.1 as 1, so 0 never appears.
            Countdown_Text.Text = Finished
                ? ""
                : ((int)MathF.Ceiling(SecondsLeft)).ToString(CultureInfo.InvariantCulture);
        }

        if (Status_Text != null)
        {
            var key = (Finished, rewarded) switch
            {
                (true, true) => "AD REWARD EARNED",
                (false, true) => "AD REWARD SOON",
                _ => "AD SPONSOR",
            };
            Status_Text.Text = Engine.Localization?.Get(key) ?? key;
        }
    }
}
