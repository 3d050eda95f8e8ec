/*
 * Declares an empty class, with no members or behaviour of its own.
 */
namespace Brenmark.Engine.Ui;

public sealed class DrawList;
