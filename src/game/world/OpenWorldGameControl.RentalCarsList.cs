using Zenvale.Engine;
using Zenvale.Engine.Ui;

namespace Zenvale.Game.World;

public sealed partial class OpenWorldGameControl
{
    public enum RentalCarStatus
    {
        /// <summary>May be rented.</summary>
        Ready = 0,

        /// <summary>Rented: may be driven while its time lasts.</summary>
        Active = 1,

        /// <summary>Its time is used up until the next list.</summary>
        Complete = 2,
    }

    /// <summary>One row of the rental panel: its pictures and texts, and the car it offers with its time.</summary>
    public sealed class RentalCarsList
    {
        public RentalCarStatus Status;

        public UiImage? RentalCarSprite;

        /// <summary>The marks of <see cref="RentalCarStatus.Ready"/>, <see cref="RentalCarStatus.Active"/> and
        /// <see cref="RentalCarStatus.Complete"/>; one shows at a time.</summary>
        public Node? WatchAd_Image;
        public Node? Active_Image;
        public Node? Complete_Image;

        public UiText? RentTimer_Text;

        /// <summary>Seconds of driving left.</summary>
        public float RentTimer;

        /// <summary>The car, as indexes into the catalogue.</summary>
        public int RentalCarClass;
        public int RentalCarModel;
        public int RentalCarVariant;

        /// <summary>Shows the mark of the row's status and hides the other two.</summary>
        public void ShowStatusMark()
        {
            WatchAd_Image?.SetActive(Status == RentalCarStatus.Ready);
            Active_Image?.SetActive(Status == RentalCarStatus.Active);
            Complete_Image?.SetActive(Status == RentalCarStatus.Complete);
        }
    }
}
