// A stock Socket.IO server for the game's link to talk to. It prints its port, and lives until its input ends.
import { createServer } from "node:http";
import { Server } from "socket.io";

const http = createServer();
const io = new Server(http, {
  transports: ["websocket"],
  pingInterval: 200,
  pingTimeout: 1000,
});

let connections = 0;
io.on("connection", (socket) => {
  connections++;
  socket.on("NewMessage", (...received) => socket.emit("NewMessage", { list: received, count: connections }));
  socket.on("DeleteData", () => socket.conn.close());
});

http.listen(0, "127.0.0.1", () => console.log(http.address().port));
process.stdin.on("end", () => process.exit()).resume();
