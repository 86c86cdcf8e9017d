namespace Skolvar;

/// <summary>Whatever on the car points for a while at a goal that is easily missed.</summary>
public interface IReversePointer
{
    void EnablePointer(Node obj);
}
