// Each of these tests starts servers and games as processes of their own and waits for them in real time, so the
// quick run leaves them out: dotnet test --filter "Category!=Processes".
[assembly: AssemblyTrait("Category", "Processes")]
