/*
 * Fills a fixed set of cells with one page of pictures at a time. Setup hands over the pictures,
 * cells and label and shows page 0; after that ShowPage refills the same cells. Keys and header
 * buttons both go through NextPage and PreviousPage, so the wrapping in ShowPage covers them
 * alike.
 */
using Zarrow.Platform.Input;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;

namespace Zarrow.Game.Content.Scenes;

/// <summary>
/// Shows the pictures of the gallery one page of cells at a time: the arrow keys and the page buttons turn
/// pages, Escape quits.
/// </summary>
public sealed class GalleryPager : Component
{
    private IReadOnlyList<Picture> pictures = [];
    private IReadOnlyList<GalleryCell> cells = [];
    private TextLabel? pageLabel;

    public int Page { get; private set; }

    /// <summary>
    /// Rounds up: 15 pictures in 14 cells give (15 + 13) / 14 = 2 pages. The two Max calls avoid a
    /// division by zero before Setup and keep at least one page.
    /// </summary>
    public int PageCount => Math.Max(1, (pictures.Count + cells.Count - 1) / Math.Max(1, cells.Count));

    public void Setup(IReadOnlyList<Picture> shownPictures, IReadOnlyList<GalleryCell> pageCells, TextLabel pageText)
    {
        pictures = shownPictures;
        cells = pageCells;
        pageLabel = pageText;
        ShowPage(0);
    }

    /// <summary>Shows a page, wrapping round at either end.</summary>
    public void ShowPage(int page)
    {
        // C# remainders keep the sign, so with 3 pages -1 stays -1; adding 3 and taking the
        // remainder again gives 2, the last page.
        Page = ((page % PageCount) + PageCount) % PageCount;
        for (var i = 0; i < cells.Count; i++)
        {
            var index = Page * cells.Count + i;
            cells[i].Show(index < pictures.Count ? pictures[index] : null);
        }

        if (pageLabel.Exists())
        {
            pageLabel.Text = $"Page <b>{Page + 1}</b> of {PageCount}";
        }
    }

    public void NextPage() => ShowPage(Page + 1);

    public void PreviousPage() => ShowPage(Page - 1);

    protected override void OnUpdate()
    {
        var input = Runtime.Input;
        if (input.KeyDown(Key.Right) || input.KeyDown(Key.Space))
        {
            NextPage();
        }
        else if (input.KeyDown(Key.Left) || input.KeyDown(Key.Backspace))
        {
            PreviousPage();
        }

        if (input.KeyDown(Key.Escape))
        {
            Runtime.App.Quit();
        }
    }
}
