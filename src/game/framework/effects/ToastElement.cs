/*
 * Pairs a label with its animator, so FloatingText finds both together.
 */
namespace Velkaro;

public sealed record ToastElement(Label _text, Animator _animator);
