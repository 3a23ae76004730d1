/*
 * Says where text sits in its box's height; the zero value is Top.
 */
namespace Zenvale.Engine.Ui;

public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}
