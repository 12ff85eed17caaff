/*
 * Picks who talks in TalkPopup, whose speakers array follows this order.
 */
namespace Tessaly.Shell;

public enum Speaker { Tessaly, Pip }
