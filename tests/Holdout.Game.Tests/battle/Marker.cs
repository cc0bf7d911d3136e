using Holdout.Engine;

namespace Holdout.Game.Tests.Battle;

/// <summary>Stand-in component for effects that only need to show.</summary>
sealed class Marker : MonoBehaviour
{
}
