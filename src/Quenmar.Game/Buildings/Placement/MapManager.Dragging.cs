/*
 * Moves the open preview or flag with the pointer, and keeps startPos, centrePos and canSet in
 * step with the preview. A press calls BeginDrag, Update then calls SetPositon while isDownOn and
 * IsBuild hold, and a release or the end of a placement calls EndDrag. A drag takes touch from the
 * camera and gives it back only if it was on before.
 */
namespace Quenmar;

// Dragging and turning the preview, and testing where it has come to lie.
public sealed partial class MapManager
{
    private const float MoveSoundGap = 0.5f;
    private const float TouchReturnDelay = 0.05f;

    private bool isPlaySound;
    private bool _dragLockedCamera;

    /// <summary>One step of a drag: the preview or the flag goes to the cell under the pointer.</summary>
    public void SetPositon()
    {
        if (!GetHitPoint(out Vector3 hitPoint))
            return;

        flag?.Node.Position = GetWorldPos(hitPoint);
        if (curBuild is null)
            return;

        curBuild.Node.Position = GetWorldPos(hitPoint) with { Y = curBuild.Node.Position.Y };
        // startPos still holds the cell last tested, so sound and test wait until the preview
        // enters another.
        if (GetStartPos() != startPos)
        {
            PlayMoveSound();
            TestSpot();
        }

        DrawCells(inMove: true);
    }

    /// <summary>Turns the preview between 0 and 90 degrees.</summary>
    public void DoLeftRotation() => Turn(int.IsOddInteger(rotateIndex) ? 0 : 1);

    public void DoRightRotation() => Turn((rotateIndex + 3) % 4);

    private void Turn(int newIndex)
    {
        if (curBuild is null)
            return;

        rotateIndex = newIndex;
        // Both callers flip the index between odd and even, so width and depth swap on each turn.
        curSize = curSize.Swapped;
        // A 2 by 3 footprint sums to 5 and is shifted; a 2 by 2 sums to 4 and stays.
        bool leavesGrid = int.IsOddInteger(curSize.Width + curSize.Depth);
        curBuild.Place(curBuild.Node.Position + (leavesGrid ? Build.GetRotateOffset(rotateIndex) : Vector3.Zero), rotateIndex);
        TestSpot();
        DrawCells(inMove: false);
    }

    private void TestSpot()
    {
        // Set before the switch, whose mine and fishery cases compare these cells with their fixed
        // sites.
        startPos = GetStartPos();
        centrePos = Build.GetCentreByWorld(curBuild!.Node.Position.Flat());
        canSet = curB_ID switch
        {
            BuildingID.铁矿场 => startPos == OwnDigSite,
            BuildingID.渔场 => startPos == FisheryStart || FisheryPos.Contains(centrePos),
            _ => IsEmptyCell(),
        };
    }

    private void DrawCells(bool inMove)
    {
        if (cells is null)
            return;

        (cells.curSize, cells.InMove) = (curSize, inMove);
        cells.UpdateCell(startPos);
    }

    private void PlayMoveSound()
    {
        if (isPlaySound)
            return;

        isPlaySound = true;
        GameEntry.Audio.PlaySound(Sounds.Move);
        this.Delay2Do(MoveSoundGap, () => isPlaySound = false);
    }

    private void BeginDrag()
    {
        isDownOn = true;
        HoldCameraStill();
    }

    /// <summary>Keeps the ground from sliding along with the pointer, also when a closing hint frees the camera in mid-drag.</summary>
    private void HoldCameraStill()
    {
        // Or-ed because this repeats during a drag: later calls find touch already off and must
        // not forget who took it.
        _dragLockedCamera |= GameEntry.Camera.IsEnableCameraTouch;
        GameEntry.Camera.EnableCameraTouch(false);
    }

    private void EndDrag()
    {
        if (_dragLockedCamera)
            this.Delay2Do(TouchReturnDelay, ReturnCameraTouch);
        isDownOn = _dragLockedCamera = false;
        DrawCells(inMove: false);
    }

    private void ReturnCameraTouch()
    {
        // A drag begun within the delay found touch already off, so it inherits the duty to return
        // it.
        if (isDownOn)
            _dragLockedCamera = true;
        else if (GameEntry.UI.IsMapInFront)
            GameEntry.Camera.EnableCameraTouch(true);
    }
}
