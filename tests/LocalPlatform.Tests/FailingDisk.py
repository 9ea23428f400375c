#!/usr/bin/python3
"""A view of a folder whose writes and flushes fail with an input/output error while the file FAIL exists, as a disk
that starts failing and recovers. Usage: FailingDisk.py FOLDER MOUNT FAIL [forgetful|lockless]

FAIL may name what fails, in words apart: "read", "write" (writes, flushes and cuts, as an empty FAIL does), "flush"
(flushes alone, the writes before them taken), "folder-flush" (flushes of a folder's names), "chmod" (a change of a file's mode, as a
disk that keeps no modes of its own refuses it), "open", "over" (a rename over a file that is there, as a network disk
whose server renames only to a free name refuses it),
"name=FILE" for that file alone, and "bytes=FROM-TO" for reads or writes that reach into those bytes of it, as a bad
sector does, and "error=NAME" for the error that they fail with, EROFS say, in place of EIO, or "wait=SECONDS" for what
is then slow to answer, as a busy disk is, and does not fail.

A forgetful view keeps what is written in memory until the file is flushed (fsync), as the system's cache of a disk
does, and a FAIL that says "cut" loses all that was not flushed and fails everything after, as a power cut does: what
lies in FOLDER then is what the disk holds when the computer comes back. One that says "cut-after=N" cuts so at the
change after the next N (a write, a flush, a new name...), and makes the file FAIL.cut as it does; one that says
"cut-renaming-to=NAME" cuts so as a file is renamed to NAME where no file has that name, before it takes it. Renames
over a file that is there still fail on a cut view whose FAIL says "over".

On any view, a FAIL that says "ctime-back=SECONDS" (with "name=FILE" for that file alone) tells the time of each
file's last change as that much earlier, as a clock set back when the file was changed would have stamped it.

On any view, a FAIL that says "full-after=N" lets the next N changes through, and then refuses what would take room, as
a disk that another program fills does, until FAIL is gone; it makes the file FAIL.full as it first refuses.

A lockless view refuses every lock of a part of a file (fcntl), as a network disk whose server keeps no locks does, with
the error that FAIL names ("ENOLCK" when it names none)."""
import errno
import os
import sys
import threading
import time

from fusepy import FUSE, FuseOSError, Operations


class FailingDisk(Operations):
    # What changes the disk, and so counts towards a cut or a full disk after so many changes.
    CHANGES = {"chmod", "create", "fsync", "mkdir", "rename", "rmdir", "symlink", "truncate", "unlink", "write"}

    # What a full disk refuses.
    TAKING_ROOM = {"create", "mkdir", "symlink", "truncate", "write"}

    def __init__(self, root, fail):
        self.root, self.fail, self.changes_left = root, fail, {}

    def __call__(self, op, *args):
        if op in self.CHANGES and self._counted_out("full-after") and op in self.TAKING_ROOM:
            open(self.fail + ".full", "w").close()
            raise FuseOSError(errno.ENOSPC)
        return super().__call__(op, *args)

    def _path(self, path):
        return os.path.join(self.root, path.lstrip("/"))

    def _words(self):
        try:
            with open(self.fail) as fail:
                return fail.read().split()
        except FileNotFoundError:
            return []

    def _says(self, word):
        return word in self._words()

    def _counted_out(self, countdown):
        """Whether FAIL says COUNTDOWN=N, and the disk has taken the N changes since it said so."""
        after = [int(word.split("=", 1)[1]) for word in self._words() if word.startswith(countdown + "=")]
        if not after:
            self.changes_left.pop(countdown, None)
            return False
        left = self.changes_left.get(countdown, after[0]) - 1
        self.changes_left[countdown] = left
        return left < 0

    def _check(self, kind, path, offset=0, length=None):
        words = self._words()
        if not words and not os.path.exists(self.fail):
            return
        if kind != "over" and any(word.startswith(("cut", "full-after=", "ctime-back=")) for word in words):
            return
        kinds = {word for word in words if "=" not in word} or {"write"}
        where = dict(word.split("=", 1) for word in words if "=" in word)
        if kind not in kinds:
            return
        if "name" in where and os.path.basename(path) != where["name"]:
            return
        if "bytes" in where and length is not None:
            first, last = (int(end) for end in where["bytes"].split("-"))
            if offset + length <= first or offset > last:
                return
        if "wait" in where:
            time.sleep(float(where["wait"]))
            return
        raise FuseOSError(getattr(errno, where.get("error", "EIO")))

    def access(self, path, mode):
        if not os.access(self._path(path), mode):
            raise FuseOSError(errno.EACCES)

    def chmod(self, path, mode):
        self._check("chmod", path)
        return os.chmod(self._path(path), mode)

    def chown(self, path, uid, gid):
        return os.chown(self._path(path), uid, gid)

    def getattr(self, path, fh=None):
        st = os.lstat(self._path(path))
        names = ("st_atime", "st_ctime", "st_gid", "st_mode", "st_mtime", "st_nlink", "st_size", "st_uid")
        attributes = {name: getattr(st, name) for name in names}
        attributes["st_ctime"] -= self._ctime_back(path)
        return attributes

    def _ctime_back(self, path):
        """The seconds by which FAIL says "ctime-back=SECONDS" that the file's last change is told as earlier."""
        where = dict(word.split("=", 1) for word in self._words() if "=" in word)
        if "ctime-back" not in where or ("name" in where and os.path.basename(path) != where["name"]):
            return 0
        return float(where["ctime-back"])

    def readdir(self, path, fh):
        return [".", ".."] + os.listdir(self._path(path))

    def readlink(self, path):
        return os.readlink(self._path(path))

    def mkdir(self, path, mode):
        return os.mkdir(self._path(path), mode)

    def rmdir(self, path):
        return os.rmdir(self._path(path))

    def statfs(self, path):
        st = os.statvfs(self._path(path))
        names = ("f_bavail", "f_bfree", "f_blocks", "f_bsize", "f_favail", "f_ffree", "f_files", "f_flag",
                 "f_frsize", "f_namemax")
        return {name: getattr(st, name) for name in names}

    def unlink(self, path):
        return os.unlink(self._path(path))

    def symlink(self, name, target):
        return os.symlink(target, self._path(name))

    def rename(self, old, new):
        if os.path.lexists(self._path(new)):
            self._check("over", new)
        return os.rename(self._path(old), self._path(new))

    def utimens(self, path, times=None):
        return os.utime(self._path(path), times)

    def open(self, path, flags):
        self._check("open", path)
        return os.open(self._path(path), flags)

    def create(self, path, mode, fi=None):
        return os.open(self._path(path), os.O_RDWR | os.O_CREAT, mode)

    def read(self, path, length, offset, fh):
        self._check("read", path, offset, length)
        return os.pread(fh, length, offset)

    def write(self, path, data, offset, fh):
        self._check("write", path, offset, len(data))
        return os.pwrite(fh, data, offset)

    def truncate(self, path, length, fh=None):
        self._check("write", path)
        os.truncate(self._path(path), length)

    def flush(self, path, fh):
        return 0

    def release(self, path, fh):
        return os.close(fh)

    def fsync(self, path, datasync, fh):
        self._check("write", path)
        self._check("flush", path)
        return os.fsync(fh)

    def fsyncdir(self, path, datasync, fh):
        self._check("folder-flush", path)
        return 0


class ForgetfulDisk(FailingDisk):
    def __init__(self, root, fail):
        super().__init__(root, fail)
        self.unflushed, self.guard, self.is_cut = {}, threading.RLock(), False

    def __call__(self, op, *args):
        with self.guard:
            if not self.is_cut and (
                self._says("cut")
                or (op in self.CHANGES and self._counted_out("cut-after"))
                or self._cuts_renaming(op, args)
            ):
                self.unflushed.clear()
                self.is_cut = True
                open(self.fail + ".cut", "w").close()
            # The game that the cut ends keeps its index in memory: read again, it would end the game at once (SIGBUS).
            if self.is_cut and not (args and str(args[0]).endswith("-shm")):
                raise FuseOSError(errno.EIO)
            return super().__call__(op, *args)

    def _check(self, kind, path, offset=0, length=None):
        if kind == "over" or not any(word.startswith("cut") for word in self._words()):
            super()._check(kind, path, offset, length)

    def _cuts_renaming(self, op, args):
        """Whether FAIL says "cut-renaming-to=NAME", and this renames a file to that name, which no file has."""
        if op != "rename":
            return False
        where = dict(word.split("=", 1) for word in self._words() if "=" in word)
        return os.path.basename(args[1]) == where.get("cut-renaming-to") and not os.path.lexists(self._path(args[1]))

    def _held(self, path):
        real = self._path(path)
        if real.endswith("-shm"):
            # SQLite's index of its log is mapped into memory, and built again from the log after a cut.
            return None
        if real not in self.unflushed:
            with open(real, "rb") as file:
                self.unflushed[real] = bytearray(file.read())
        return self.unflushed[real]

    def getattr(self, path, fh=None):
        attributes = super().getattr(path, fh)
        if self._path(path) in self.unflushed:
            attributes["st_size"] = len(self.unflushed[self._path(path)])
        return attributes

    def read(self, path, length, offset, fh):
        self._check("read", path, offset, length)
        if self._path(path) in self.unflushed:
            return bytes(self.unflushed[self._path(path)][offset : offset + length])
        return os.pread(fh, length, offset)

    def write(self, path, data, offset, fh):
        self._check("write", path, offset, len(data))
        held = self._held(path)
        if held is None:
            return os.pwrite(fh, data, offset)
        if len(held) < offset:
            held.extend(bytes(offset - len(held)))
        held[offset : offset + len(data)] = data
        return len(data)

    def truncate(self, path, length, fh=None):
        self._check("write", path)
        held = self._held(path)
        if held is None:
            return os.truncate(self._path(path), length)
        del held[length:]
        held.extend(bytes(length - len(held)))

    def fsync(self, path, datasync, fh):
        self._check("write", path)
        self._check("flush", path)
        held = self.unflushed.pop(self._path(path), None)
        if held is not None:
            os.pwrite(fh, held, 0)
            os.ftruncate(fh, len(held))
        return os.fsync(fh)

    def rename(self, old, new):
        if os.path.lexists(self._path(new)):
            self._check("over", new)
        os.rename(self._path(old), self._path(new))
        if self._path(old) in self.unflushed:
            self.unflushed[self._path(new)] = self.unflushed.pop(self._path(old))

    def unlink(self, path):
        os.unlink(self._path(path))
        self.unflushed.pop(self._path(path), None)


class LocklessDisk(FailingDisk):
    def lock(self, path, fh, cmd, lock):
        try:
            with open(self.fail) as fail:
                name = fail.read().strip() or "ENOLCK"
        except FileNotFoundError:
            name = "ENOLCK"
        raise FuseOSError(getattr(errno, name))


if __name__ == "__main__":
    kind = {"forgetful": ForgetfulDisk, "lockless": LocklessDisk}.get(sys.argv[4] if sys.argv[4:] else "", FailingDisk)
    FUSE(kind(sys.argv[1], sys.argv[3]), sys.argv[2], foreground=True)
