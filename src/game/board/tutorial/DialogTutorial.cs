namespace LunchPunch.Board;

// PENDING(board)
public class DialogTutorial : Dialog;
