/*
 * Puts a card of title, picture and text on a layer over the stage and returns at once; the game
 * loop, running the scheduler's due calls, later takes the layer off and reports the advert as
 * watched.
 */
using Vermilion.Content;
using Vermilion.Platform;

namespace Vermilion.Desktop;

/// <summary>The desktop's advert service: three seconds of the game's own card, and no network.</summary>
public sealed class HouseAdvert(RawData raw, Stage stage, Scheduler scheduler) : IAdvertService
{
    const int Width = 500, PictureHeight = 300, TitleHeight = 32, LineHeight = 30, Border = 2;

    static readonly TimeSpan Length = TimeSpan.FromSeconds(3);

    public void Show(Action watched)
    {
        // Splitting gives at least one line, even for an empty text, so the card keeps room for
        // one.
        var lines = raw.effect["adMsg"].name.Split('\n');
        var layer = stage.Root.Add(new Layer { Name = "advert", Visible = true, Dims = true });
        // The height grows with the text: two lines make 32 + 300 + 2.5 × 30 = 407.
        var card = layer.Add(new Frame
        {
            TitleHeight = TitleHeight,
            Bounds = Stage.Canvas.Centred(Width + 2 * Border, TitleHeight + PictureHeight + (lines.Length + .5f) * LineHeight),
        });
        card.Add(new Label { Text = raw.effect["adTitle"].name, Look = LabelLook.Title, Bounds = new(Border, Border, Width, TitleHeight - Border) });
        card.Add(new Image { Path = "Img/Bg/start", Bounds = new(Border, TitleHeight, Width, PictureHeight) });
        foreach (var (number, line) in lines.Index())
        {
            // The first line starts 6 below the picture, at 338, the second at 368; that one ends
            // at 398, leaving 9 of the 407.
            var top = TitleHeight + PictureHeight + (number + .2f) * LineHeight;
            card.Add(new Label { Text = line, Look = LabelLook.Centred, Bounds = new(Border, top, Width, LineHeight) });
        }

        scheduler.Invoke(Finish, Length);

        void Finish()
        {
            // The layer goes first, so that the callback finds the stage without the card.
            stage.Root.Remove(layer);
            watched();
        }
    }
}
