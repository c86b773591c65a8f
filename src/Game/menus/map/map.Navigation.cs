/*
 * Turns direction, confirm and back input into moves and clicks on the map. While map_state is
 * Zoomed, globals.joystickno is a point number, and 0 is the intro; on the whole map it is an area
 * number, and 0 means no focus. The two buttons arrive through Touch_click, and the exit button
 * shares PressEscapeKey with Back on the whole map.
 */
namespace SnakeIsle.Game.Menus;

public sealed partial class map
{
    private const int FirstArea = 1;

    /// <summary>Where the focus goes from each area: up, down, left and right.</summary>
    private static readonly int[][] Neighbours =
    [
        [2, NoArea, NoArea, 2],
        [NoArea, 1, 1, 3],
        [NoArea, 4, 2, 4],
        [3, 5, 3, 5],
        [4, NoArea, 4, NoArea],
    ];

    protected override void myTouchJoystick(Direction direction)
    {
        if (map_state == MapView.Zoomed)
            NavigatePoints(direction);
        else
            NavigateAreas(direction, globals.joystickno);
    }

    private void NavigateAreas(Direction direction, int focus)
    {
        switch (direction)
        {
            case Direction.Back:
                PressEscapeKey();
                break;
            case Direction.Confirm when focus == NoArea:
                ClickGoToStartPoint();
                break;
            // Hovering writes selected_world but not the focus, so a hovered world is entered
            // first, and the focus serves once hovering has cleared selected_world.
            case Direction.Confirm:
                ClickSelectedArea(selected_world == NoArea ? focus : selected_world);
                break;
            case var _ when focus == NoArea:
                ChooseMapArea(FirstArea);
                arrow_map.Active = false;
                CloseAllHelp();
                break;
            // Areas count from 1 and rows from 0: area 3 with Right reads Neighbours[2][3], which
            // is 4. A NoArea entry fails the pattern, and the focus stays.
            case var _ when InPadMode && Neighbours[focus - FirstArea][direction - Direction.Up] is not NoArea and var next:
                ChooseMapArea(next);
                break;
        }
    }

    private void NavigatePoints(Direction direction)
    {
        switch (direction)
        {
            case Direction.Up or Direction.Right when InPadMode:
                ChoosePistaSpotNext();
                break;
            case Direction.Down or Direction.Left when InPadMode:
                ChoosePistaSpotBack();
                break;
            case Direction.Confirm:
                ClickPoint();
                break;
            case Direction.Back:
                ExitToWholeMap(keepFocus: InPadMode);
                break;
        }
    }

    private void Touch_click(Action click)
    {
        if (movingnow)
            return;

        Event_LoseJoystick();
        click();
    }

    /// <summary>
    /// The view is tested first because on the zoomed map a joystickno of 0 is the intro, not a
    /// missing focus.
    /// </summary>
    private void PressEscapeKey()
    {
        if (map_state == MapView.Zoomed)
            ExitToWholeMap(keepFocus: false);
        else if (globals.joystickno == NoArea)
            ExitToMainScreen();
        else
            ChooseMapArea(NoArea);
    }
}
