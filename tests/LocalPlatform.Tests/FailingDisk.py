#!/usr/bin/python3
"""A view of a folder whose writes and flushes fail with an input/output error while the file FAIL exists, as a disk
that starts failing and recovers. Usage: FailingDisk.py FOLDER MOUNT FAIL

FAIL may name what fails, in words apart: "read" and "write" (writes, flushes and cuts, as an empty FAIL does),
"name=FILE" for that file alone, and "bytes=FROM-TO" for reads or writes that reach into those bytes of it, as a bad
sector does."""
import errno
import os
import sys

from fusepy import FUSE, FuseOSError, Operations


class FailingDisk(Operations):
    def __init__(self, root, fail):
        self.root, self.fail = root, fail

    def _path(self, path):
        return os.path.join(self.root, path.lstrip("/"))

    def _check(self, kind, path, offset=0, length=None):
        try:
            with open(self.fail) as fail:
                words = fail.read().split()
        except FileNotFoundError:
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
        raise FuseOSError(errno.EIO)

    def access(self, path, mode):
        if not os.access(self._path(path), mode):
            raise FuseOSError(errno.EACCES)

    def chmod(self, path, mode):
        return os.chmod(self._path(path), mode)

    def chown(self, path, uid, gid):
        return os.chown(self._path(path), uid, gid)

    def getattr(self, path, fh=None):
        st = os.lstat(self._path(path))
        names = ("st_atime", "st_ctime", "st_gid", "st_mode", "st_mtime", "st_nlink", "st_size", "st_uid")
        return {name: getattr(st, name) for name in names}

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
        return os.rename(self._path(old), self._path(new))

    def utimens(self, path, times=None):
        return os.utime(self._path(path), times)

    def open(self, path, flags):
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
        return os.fsync(fh)


if __name__ == "__main__":
    FUSE(FailingDisk(sys.argv[1], sys.argv[3]), sys.argv[2], foreground=True)
