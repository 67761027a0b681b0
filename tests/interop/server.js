// A socket.io server for the game's client to talk to. usage: node server.js PORT     (0 takes any; it prints the port)
import { createServer } from "node:http";
import { Server } from "socket.io";

const http = createServer();
const io = new Server(http, { pingInterval: 500, pingTimeout: 2500 });

io.use((socket, next) => next(socket.handshake.headers.authorization === "good" ? undefined : new Error("bad token")));
io.on("connection", socket => {
  socket.emit("hello", socket.id);
  socket.on("echo", (...args) => socket.emit("echo", ...args));
  socket.on("kick", () => socket.disconnect());
  socket.on("freeze", () => Atomics.wait(new Int32Array(new SharedArrayBuffer(4)), 0, 0));
  socket.on("after-pings", count => socket.conn.on("heartbeat", () => --count === 0 && socket.emit("alive")));
});
http.listen(Number(process.argv[2]), "127.0.0.1", () => console.log(http.address().port));
