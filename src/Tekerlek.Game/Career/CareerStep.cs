namespace Tekerlek.Game.Career;

/// <summary>What the career asks of the player next, in the order a new player meets it.</summary>
public enum CareerStep
{
    NameCompany,
    BuyVehicle,
    TakeExam,
    Mission,
    ReachExpert,
    SaveForVehicle,
}
