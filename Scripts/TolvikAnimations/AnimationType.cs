/*
 * PlayParticles marks a callback step; TweenAnimation groups steps by target and type.
 */
namespace TolvikAnimations;

/// <summary>What a step animates.</summary>
public enum AnimationType
{
    TransformScale,
    TransformLocalRotate,
    ImageFade,
    CanvasGroupFade,
    PlayParticles,
    AnchoredPosition,
    TextFade,
    TransformLocalPosition,
}
