namespace LunchPunch.Board;

// PENDING(board)
public class DialogTutorial : Dialog { public void EnableHinting(bool on) { } }
