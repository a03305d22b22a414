/*
 * Defines the choices that tween players branch on: what starts them, what they do and how they
 * end.
 */
namespace Carvona.Game.UI;

/// <summary>What a play does when its target is inactive.</summary>
public enum EnableCondition { DoNothing, EnableThenPlay, IgnoreDisabledState, PlayAnyway }

public enum DisableCondition { DoNotDisable, DisableAfterForward }

/// <summary>
/// RestartIfNotPlaying rewinds only a tweener that is disabled.
/// </summary>
public enum ResetOnPlay { ContinueFromCurrent, RestartTween, RestartIfNotPlaying }

public enum TweenAction { None, Play, Stop, ResetToBeginning, SetStartToCurrentValue, SetEndToCurrentValue }

public enum CustomEventTriggerType
{
    Manual, OnClick, OnHoverEnter, OnHoverExit, OnPress, OnRelease, OnSelect, OnDeselect, OnDrag, OnDrop, PlayOnStart,
}
